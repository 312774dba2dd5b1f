namespace Brackenrow.Tests;

/// <summary>Finding and felling trees.</summary>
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

        /// <summary>
        /// Walks from one nearest tree to the next and lets him chop. A swing may bring down neighbours beyond the count. A tree
        /// that is not shown, as in a slot that waits to grow again or one that a special tree holds, is passed by.
        /// </summary>
        public void FellTrees(int count)
        {
            while (count > 0)
            {
                var standing = game.Trees.FindAll(tree => tree.Node.ActiveInHierarchy);
                var nearest = standing.MinBy(tree => Vector3.Distance(tree.Node.Position, game.Player.Position))!;
                game.WalkTo(nearest.Node.Position, within: 1.1f);
                game.RunUntil(() => nearest.isDead || !nearest.Node.ActiveInHierarchy, seconds: 60);
                count -= standing.Count(tree => tree.isDead);
            }
        }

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
