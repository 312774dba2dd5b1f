/*
 * Shoots the special trees, what falls when they die, and the window that offers them, with one
 * view for each. All three views begin with Start, which initialises the app's SpecialTreeCtr by
 * force, sits out the camera's opening and puts the player on a fixed spot. The views then set off
 * the game's own code, by direct calls or Radio events, and let time pass with RunFor, so what a
 * shot catches depends on those delays.
 */
namespace Brackenrow.Gallery;

/// <summary>The special trees, their drops and their offers.</summary>
internal static class SpecialTreeViews
{
    [View("special-trees")]
    private static void Trees(Studio studio)
    {
        var trees = Start(studio);
        foreach (var kind in trees.Kinds.Values)
            QZMapManager.Instance.CreateSpecialTree(kind);

        studio.RunFor(3.5f);

        // One at a time: they grow close together, and one would stand in front of another. Hiding would end their motions.
        var places = Stage.FindAll<TreeBase>().ToDictionary(tree => tree, tree => tree.Node.Position);
        foreach (var (tree, place) in places)
        {
            // Positions are worked out from the saved places, not from where the trees now are, so
            // the drop of 50 does not add up from pass to pass and the tree being shot returns
            // exactly to its place.
            foreach (var other in places.Keys)
                other.Node.Position = places[other] + (other == tree ? Vector3.Zero : Vector3.Down * 50);

            studio.LookAt(place);
            studio.Shoot($"{tree.treeType}");
        }
    }

    [View("special-drops")]
    private static void Drops(Studio studio)
    {
        var trees = Start(studio);
        var spot = MapPlan.TutorialReturn;
        // Spreads the kinds sideways by their enum value: value 2 falls at offset 0, value 0 at
        // -3.2 and value 3 at 1.6.
        foreach (var kind in trees.Kinds.Keys)
            Radio.Emit(QZEvent.TREE_DEATH, kind, new Node("Tree"), spot + new Vector3((int)kind * 1.6f - 3.2f, 0, -2), (Action)(() => { }));

        Radio.Emit(QZEvent.TREE_DEATH, spot + new Vector3(-2.5f, 0, 1));
        Radio.Emit(QZEvent.FRAGMENT_FLY, spot + new Vector3(2.5f, 0, 0));
        Radio.Emit(QZEvent.EXP_FLY, spot + new Vector3(2, 0, -4));
        trees.AddBuff(Tree.TreeType.Power, isAd: false);
        studio.RunFor(0.95f);
        studio.Shoot("falling");
        // The second shot comes 1.65 s after the events, 0.95 and 0.7 together.
        studio.RunFor(0.7f);
        studio.Shoot("landed");
    }

    [View("special-offers")]
    private static void Offers(Studio studio)
    {
        var trees = Start(studio);
        foreach (var kind in trees.Kinds.Keys)
        {
            trees.ShowUI(kind, trees.AddBuff);
            studio.RunFor(0.5f);
            studio.Shoot($"{kind}");
            // Switched off so that this offer is not still showing in the next kind's shot.
            Stage.Find<OfferWindow>()!.Node.Active = false;
        }
    }

    private static SpecialTreeCtr Start(Studio studio)
    {
        var trees = GameApplication.App.specialTreeCtr;
        trees.Init(GameApplication.App, force: true);
        studio.RunFor(CameraRig.OpeningSeconds);
        studio.PutPlayerAt(MapPlan.TutorialReturn);
        return trees;
    }
}
