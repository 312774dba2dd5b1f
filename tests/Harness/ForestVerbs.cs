namespace Brackenrow.Tests;

/// <summary>Finding and felling trees without walking to them.</summary>
public static class ForestVerbs
{
    extension(PlayedGame game)
    {
        public QZMapManager Forest => QZMapManager.Instance;

        public TreeSaveData[] Slots => game.Data.treeSaveDatas;

        /// <summary>The trees on the forest's slots that have not fallen, nearest to the village first.</summary>
        public List<Tree> Trees => game.Forest.treePoints.GetAllInChildren<Tree>().FindAll(tree => !tree.isDead);

        /// <summary>One hit of the player's weapon.</summary>
        public void Strike(Tree tree) => tree.Node.Get<Health>().Take(new Blow(1));

        public void Fell(Tree tree)
        {
            for (var hits = 0; !tree.isDead; hits++)
            {
                Assert.True(hits < 1000, $"{tree} does not fall.");
                game.Strike(tree);
            }
        }
    }
}
