namespace Brackenrow.Tests;

/// <summary>Does whatever comes into his head, at any moment. He leans towards what he can see, so that he gets everywhere in the end.</summary>
/// <param name="seen">Counts the windows that he has had open, by their names.</param>
public sealed class RandomPlayer(PlayedGame game, Rng rng, TextWriter trace, Dictionary<string, int> seen)
{
    private const int Attempts = 40;
    private const int StepsPerTurn = 5;

    private readonly Dictionary<Control, int> presses = [];
    private List<Node> windows = [];
    private readonly RoutePlanner planner = new(game.Player.Get<CapsuleCollider>().Radius, cell: 0.3f);

    private (int Weight, Action Act)[] Whims => field ??=
    [
        (12, PressControl), (3, PressAnywhere), (4, DragAnywhere), (2, TurnWheel), (6, Idle),
        (16, VisitZone), (12, Chop), (2, Wander), (2, Minimise), (1, SetClock),
    ];

    private Vector2 AnyPoint => new(rng.Range(-20f, Screen.Size.X + 20), rng.Range(-20f, Screen.Size.Y + 20));

    /// <summary>From seconds to days, the short ones as likely as the long.</summary>
    public static TimeSpan AnySpan(Rng rng) => TimeSpan.FromSeconds(double.Pow(10, rng.Range(0f, 5.5f)));

    public void Act()
    {
        // An open window mostly gets one of the first two, the presses.
        var whims = LookAround() && rng.Chance(0.6f) ? Whims[..2] : Whims;
        whims[rng.WeightedIndex(Array.ConvertAll(whims, whim => whim.Weight))].Act();
    }

    private void Note(string what) => trace.WriteLine(FormattableString.Invariant($"{GameTime.UnscaledNow,8:F2}  {what}"));

    /// <summary>Answers whether a window is open.</summary>
    private bool LookAround()
    {
        var now = Sight.Windows;
        foreach (var name in now.Except(windows).Select(NameOf))
            seen[name] = seen.GetValueOrDefault(name) + 1;

        windows = now;
        return now.Count > 0;
    }

    private static string NameOf(Node window) =>
        window.Components.LastOrDefault(part => part is not (UIListener or UIBehaviourAtGameStart))?.GetType().Name ?? window.Path;

    /// <summary>Mostly a person's pause, but often none, to land in the middle of whatever the last act began.</summary>
    private void Hesitate() => game.Step(rng.Chance(0.3f) ? rng.Range(0, 3) : rng.Range(10, 50));

    private void PressControl()
    {
        var controls = windows is [.., var front] && front.Exists() && rng.Chance(0.8f) ? Sight.Controls(front) : Sight.Controls();
        if (controls is [])
        {
            game.RunFor(0.3f);
            return;
        }

        // The less he has tried a control, the more it tempts him.
        var control = controls[rng.WeightedIndex(controls.ConvertAll(control => 1 + 100 / (1 + presses.GetValueOrDefault(control))))];
        presses[control] = presses.GetValueOrDefault(control) + 1;
        Note($"presses {control.Node}");
        var point = control.Middle();
        // Sometimes as a finger taps, arriving and pressing at once; sometimes as a mouse, which is there first.
        for (var times = rng.Chance(0.25f) ? rng.Range(2, 8) : 1; times > 0; times--)
        {
            if (rng.Chance(0.5f))
                game.Tap(point);
            else if (rng.Chance(0.5f))
                game.HoverAndClick(point);
            else
                game.Click(point);
        }

        Hesitate();
    }

    /// <summary>Often on a text, in the hope of a link. He may well keep the button down.</summary>
    private void PressAnywhere()
    {
        var point = Sight.Showing<TextLinkClickHandler>().ToList() is [_, ..] texts && rng.Chance(0.7f)
            ? rng.Pick(texts).Middle() + new Vector2(rng.Range(-300f, 300), 0)
            : AnyPoint;
        Note($"presses at {point}");
        game.Press(point);
        Hesitate();
        if (rng.Chance(0.8f))
            game.Release();
    }

    private void DragAnywhere()
    {
        var (from, to) = (Sight.Controls() is [_, ..] controls && rng.Chance(0.5f) ? rng.Pick(controls).Middle() : AnyPoint, AnyPoint);
        Note($"drags from {from} to {to}");
        game.Press(from);
        game.Drag(to, rng.Range(1, 40));
        game.Release();
    }

    private void TurnWheel()
    {
        Note("turns the wheel");
        game.Scroll(Screen.Size / 2 + rng.InCircle(400), rng.Range(-10f, 10f));
        Hesitate();
    }

    private void Idle()
    {
        Note("waits");
        game.RunFor(rng.Range(0f, rng.Chance(0.1f) ? 70 : 8));
    }

    private void Minimise()
    {
        var away = AnySpan(rng);
        Note($"minimises for {away}");
        game.Minimise(away);
        Hesitate();
    }

    private void SetClock()
    {
        var jump = AnySpan(rng) * (rng.Chance(0.5f) ? 1 : -1);
        Note($"sets the clock by {jump}");
        game.Host.Now += jump;
    }

    // Proving that whatever he got into, the pointer gets him out again.
    /// <summary>Closes every window, and ends with nothing held, paused or muted, and a lumberjack who obeys the joystick.</summary>
    public void TidyUp()
    {
        Note("tidies up");
        game.Release();
        for (var attempt = 0; Trouble() is { } trouble; attempt++)
        {
            Assert.True(attempt < Attempts, trouble);
            if (windows is [.., var front])
                TryToClose(front);

            game.RunFor(0.5f);
        }
    }

    private string? Trouble() =>
        LookAround() ? $"{NameOf(windows[^1])} cannot be closed."
        : AppUtil.enginePaused || GameTime.Scale != 1 ? "The game stays paused."
        : UIAudio.isMuted != game.Data.Sound ? "The sound does not follow its setting."
        : Input.Captor is { } captor ? $"{captor} keeps all input."
        : !game.CanSteer ? $"The joystick stays hidden, or covered by {HitTest.Top(Screen.Size / 2)?.Node}."
        : !TakesAStep() ? $"He cannot move from {Here}."
        : null;

    private void TryToClose(Node window)
    {
        var controls = Sight.Controls(window) is [_, ..] own ? own : Sight.Controls();
        if ((controls.Find(control => control.Node.Name == "Close") ?? (controls is [] ? null : rng.Pick(controls))) is { } way)
            game.Click(way.Middle());
    }

    private bool TakesAStep()
    {
        var before = Here;
        game.Steer(rng.InCircle(1).Normalized);
        game.RunFor(0.3f);
        game.Release();
        return Vector2.Distance(before, Here) > 0.2f;
    }

    // Getting about. Unlike a test's walk, his simply ends when something is in the way.
    private Vector2 Here => game.Player.Position.XZ;

    private bool IsInChallenge => game.Player.Position.Z > MapPlan.ChallengeDoor.Z - 3 && game.Challenge.Airwall.Active;

    private void VisitZone()
    {
        var zones = Stage.FindAll<UITrigger>().FindAll(zone => zone.Node.Position.Length() < 100);
        var rare = zones.FindAll(zone => zone.buildingType is UITrigger.BuildingType.Bag or UITrigger.BuildingType.TimeStore or UITrigger.BuildingType.Boor);
        var zone = rng.Pick(rare is [_, ..] && rng.Chance(0.25f) ? rare : zones);
        if (IsInChallenge)
            Chop();
        else if (Walk(zone.Node, within: 0.4f))
            game.Step(rng.Range(0, 40));
    }

    private void Chop()
    {
        var targets = Stage.FindAll<Health>().ConvertAll(health => health.Node).FindAll(node => node != game.Player && node.Find<Tree>()?.isDead != true);
        if (IsInChallenge)
            targets.RemoveAll(node => node.Find<TreeChalgSpecial>() is null);
        else if (rng.Chance(0.3f) && targets.FindAll(node => node.Find<TreeNormal>() is null) is [_, ..] unusual)
            targets = [rng.Pick(unusual)];

        for (var left = rng.Range(1, 6); left > 0 && targets.MinBy(node => Vector2.Distance(node.Position.XZ, Here)) is { } nearest; left--)
        {
            if (!Walk(nearest, within: 1.3f))
                return;

            game.RunFor(rng.Range(0.5f, 4));
            targets.RemoveAll(node => node == nearest || !node.Exists());
        }
    }

    private void Wander()
    {
        var tilt = rng.InCircle(1.5f);
        Note($"steers {tilt}");
        if (!game.CanSteer)
            return;

        game.Steer(tilt);
        game.RunFor(rng.Range(0f, 4));
    }

    /// <summary>Answers whether he arrived.</summary>
    private bool Walk(Node to, float within)
    {
        var goal = to.Position.XZ;
        Note($"walks from {Here} to {to} at {goal}");
        if (!game.CanSteer)
            return false;

        // In the challenge there is no way but through the trees.
        var route = new Stack<Vector2>([goal]);
        if (!IsInChallenge)
            planner.Plan(Here, goal, within, route);

        for (var patience = rng.Range(10, 500); patience > 0 && Vector2.Distance(Here, goal) > within && game.CanSteer; patience--)
        {
            while (route.Count > 1 && Vector2.Distance(route.Peek(), Here) < 0.7f)
                route.Pop();

            var before = Here;
            game.Steer((route.Peek() - Here).Normalized);
            game.Step(StepsPerTurn);
            if (!IsInChallenge && Vector2.Distance(before, Here) < 0.02f)
                patience -= 20;
        }

        game.Release();
        return Vector2.Distance(Here, goal) <= within + 0.5f;
    }
}
