/*
 * Sets up what the tutorial needs in the world and on the HUD: named points at the places it leads
 * to, a barrier in the gate, the arrow, the hand and the speech bubble. GuidePoints holds the
 * places and the barrier; Guide_LookBuild, on a point of the player, holds the arrow and the
 * target it points to.
 */
namespace Brackenrow.Content;

/// <summary>The tutorial's places, barrier, bubble, arrow and hand.</summary>
public static class TutorialScene
{
    public static void Build(UiRoot ui, Node player)
    {
        var places = new Node("GuidePoints");
        places.Add(new GuidePoints
        {
            Tree = places.AddPoint("Tree", MapPlan.TutorialTree),
            WoodScale = places.AddPoint("WoodScale", MapPlan.Factory.Zone),
            Smithy = places.AddPoint("Smithy", MapPlan.Smithy.Zone),
            myHouse = places.AddPoint("myHouse", MapPlan.House.Zone),
            moveMask = Barrier(places),
        });

        // The holder comes first because the arrow reads its target and position each frame, and
        // the holder in turn keeps the arrow's node, hidden at start.
        var holder = player.AddPoint("Guide").Add<Guide_LookBuild>();
        ui.WorldLabels.Holding(GuideArrow.Build(holder, ui.Room).As(out holder.jiantou).Hidden());
        ui.Hud.Holding(DragHint.Build(), Bubble().With(new BehindWindows(ui.Room)));
    }

    private static RectNode Bubble()
    {
        var view = new GuideUI();
        var words = Kit.Paragraph(out view.text_guide, TextStyle.Body with { Size = 40 }, width: 520).Aligned(Anchor.Left);
        var card = Kit.Card(Kit.Medal(Icons.App, Tone.Blue, 124, 0.7f), words).Against(Anchor.Top, y: -300).With(new PopIn());
        return Kit.Sheet("GuideUI", card.As(out view.showobj)).With(view);
    }

    private static Node Barrier(Node parent)
    {
        const int stripes = 10;
        var (gate, stripe) = (MapPlan.Gate, (MapPlan.Gate.Width - 0.5f) / stripes);
        // Offsets run from -4.5 to 4.5 stripes, which centres the plank on the gate.
        var plank = Shape.Many(stripes, i => Shape.Box(stripe, 0.26f, 0.1f).Painted(i % 2 == 0 ? Palette.Red : Palette.Snow)
            .At((i - (stripes - 1) / 2f) * stripe, 0, -0.1f));
        // Two rods with feet 0.84 apart meet at height 1.2.
        var leg = Shape.Rod(new(0, 0, 0.42f), new(0, 1.2f, 0), 0.08f) + Shape.Rod(new(0, 0, -0.42f), new(0, 1.2f, 0), 0.08f);
        var trestles = leg.Painted(Palette.Plank).Row(3, Vector3.Right * 2.1f);

        // The lower plank is mirrored, so that white lies under red and red under white.
        var barrier = parent.AddModel("Barrier", trestles + plank.At(0, 1, 0) + plank.Scaled(-1, 1, 1).At(0, 0.55f, -0.16f), gate.Center);
        // It reaches from the ground to height 2 and is half a unit wider than the gate, so no gap
        // is left beside the planks.
        barrier.Add(new BoxCollider { Center = Vector3.Up, Size = new Vector3(gate.Width + 0.5f, 2, gate.Depth) });
        barrier.Active = false;
        return barrier;
    }
}
