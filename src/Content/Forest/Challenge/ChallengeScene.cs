/*
 * Sets up the challenge area under one root node and connects ChallengeRun to its door, strip, air
 * wall, windows and progress bar. Build makes the run first, because the four window views hold a
 * reference to it. The result views then go to ChallengeExit and the progress bar, and
 * RunHud.Build comes last, as it fills the progress bar that has just been stored in the run. The
 * door's zone, its bubbles and the entry window are tied together by the shared building type.
 */
namespace Brackenrow.Content;

/// <summary>The challenge forest in the scene: the door, the strip behind it, and their part of the interface.</summary>
public static class ChallengeScene
{
    private const UITrigger.BuildingType Building = UITrigger.BuildingType.Boor;
    private const int TreesInRow = 6;

    /// <summary>From the strip's origin. The 3rd, 8th and last rows are the boxes' bands; each has a clearing before it.</summary>
    private static readonly float[] Rows = [1.8f, 3.2f, 6.5f, 10.4f, 11.8f, 15.4f, 16.8f, 20.5f, 24.2f, 25.6f, 28, 29.4f, 33];

    public static void Build(UiRoot ui, QZResources resources)
    {
        resources.GitboxPrefab = BoxTemplates.Openings;
        var root = new Node("Challenge");
        var run = root.Add(new ChallengeRun { door = BuildDoor(root, ui), createTree = BuildStrip(root), Airwall = BuildAirwall(root) });
        root.Add(new TargetOffsetCtr { endOffset = 34, forwardEase = Ease.InOutSine });

        var (success, fail, leave) = (new UIChallengeBalance { run = run }, new UIChallengeFail { run = run }, new UIChallengeOut { run = run });
        ui.Windows.Holding(ChallengeWindows.Entry(new UIChallenge { run = run }).WindowOf(Building),
            ChallengeWindows.Success(success), ChallengeWindows.Fail(fail), ChallengeWindows.Leave(leave));
        root.Add(new ChallengeExit { ExitUI = success });

        var farEnd = root.AddPoint("MaxPos", new Vector3(0, 0, MapPlan.Strip.Max.Y));
        run.progressBar = root.Add(new UIProgressBar { Enabled = false, MaxPos = farEnd, UIChallengeFail = fail, UIChallengeOut = leave });
        RunHud.Build(ui, run.progressBar);
    }

    private static Door BuildDoor(Node root, UiRoot ui)
    {
        var plot = MapPlan.ChallengeDoor;
        var gate = root.AddModel("Door", DoorModel.Arch, plot.Center, style: new MeshStyle { YieldsToFocus = true });
        // The door must exist before its bubbles, which are written into its Tip, Tip1 and text1
        // further down.
        var door = gate.Add(new Door
        {
            Trig = root.AddZone(Building, plot.Zone, Icons.Chest).Node,
            left = AddWing(gate, side: -1),
            right = AddWing(gate, side: 1),
            bolt = gate.AddPoint("Bolt", Vector3.Up).Add(new BoxCollider { Size = new Vector3(plot.Width, 2, 0.3f) }),
            Lock = gate.AddModel("Lock", DoorModel.Padlock, new Vector3(0, 0.9f, -0.18f)),
        });
        // The offset repeats the pillar position in DoorModel, so that the solid part stays under
        // the visible pillar; change both together.
        foreach (var side in (int[])[-1, 1])
            gate.AddPoint("Pillar", Vector3.Right * side * (plot.Width / 2 + 0.22f)).MakeSolid(0.4f);

        gate.ReportsInViewAs(Building);
        ui.WorldLabels.Holding(Kit.Column(
            Bubble(Icons.Lock, out var unlockHint).As(out door.Tip),
            Bubble(TreasureBox.All[^1].ClosedIcon, out door.text1).As(out door.Tip1))
            .IconOf(Building, gate.AddPoint("Top", Vector3.Up * DoorModel.Height), slide: 150));
        unlockHint.RectNode.Saying(LocTermKeys.Challenge_Locked);
        return door;
    }

    private static RectNode Bubble(Sprite icon, out Label line) => Kit.Bubble(Kit.Icon(icon, 96), Kit.Column(0,
        Kit.Text(LocTermKeys.D_Challenge_Bubble_desc_1, TextStyle.Body).Snug(),
        Kit.Text(out line, TextStyle.Caption).Snug()));

    /// <summary>
    /// The model is the west wing, so side -1 keeps it as it is and side 1 mirrors it by an x scale
    /// of -1. The hinge goes to the outer end. AutoPlay is off, so the turn of 78 degrees waits
    /// until the tween is played.
    /// </summary>
    private static TweenPlayer AddWing(Node gate, int side)
    {
        var wing = gate.AddModel("Wing", DoorModel.Wing.Scaled(-side, 1, 1), Vector3.Right * side * DoorModel.WingWidth);
        return wing.Add(new TweenPlayer(node => node.TurnLocalTo(Vector3.Up * side * 78, 1.1f).Eased(Ease.OutBack)) { AutoPlay = false });
    }

    private static CreateTree BuildStrip(Node root)
    {
        var strip = root.AddPoint("Strip", MapPlan.StripOrigin);
        var builder = strip.Add(new CreateTree { treepos = strip.AddPoint("TreePoints"), trunkRadius = 0.52f });
        var spacing = (MapPlan.Strip.Width - 0.3f) / TreesInRow;
        foreach (var (row, z) in Rows.Index())
        {
            // Six trees centre on the strip: i - 2.5 runs from -2.5 to 2.5 spacings. Even rows
            // then shift by -0.2 and odd rows by 0.2, so that neighbouring rows are staggered.
            for (var i = 0; i < TreesInRow; i++)
                builder.treepos.AddPoint("Point", new Vector3((i - (TreesInRow - 1) / 2f) * spacing + (row % 2 - 0.5f) * 0.4f, 0, z));
        }

        // Pennants in each box's colour mark the clearing before its band.
        foreach (var (index, look) in TreasureBox.All.Index())
        {
            var pennants = DoorModel.Flag(look.Leaves, 2.2f).At(MapPlan.Strip.X, 0, 0).Mirrored();
            // The points must be in place by now, as the band's first one gives the position. For
            // the row at 6.5 the pennants stand at 4.6, inside the clearing that follows the row
            // at 3.2.
            strip.AddModel("Pennants", pennants, Vector3.Forward * (builder.PointsOfBand(index)[0].LocalPosition.Z - 1.9f));
        }

        return builder;
    }

    private static Node BuildAirwall(Node root)
    {
        // The collider is 2 high and centred, so lifting it by 1 puts its lower edge level with
        // the zone. It starts inactive and blocks nothing until it is switched on.
        var wall = new Node("Airwall", root) { Position = MapPlan.ChallengeDoor.Zone + new Vector3(0, 1, -2.2f), Active = false };
        return wall.Add(new BoxCollider { Size = new Vector3(MapPlan.Trail.Width, 2, 0.4f) }).Node;
    }
}
