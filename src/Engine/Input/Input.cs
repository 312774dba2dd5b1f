namespace Brackenrow.Engine;

/// <summary>What the pointer did in this step.</summary>
public enum PointerPhase { None, Began, Moved, Still, Ended, Cancelled }

/// <summary>
/// The pointer and the keyboard. The host reports what happens between steps, and each step hands it on up to the first
/// press or release, so that even the shortest click is seen down and then up.
/// </summary>
public static class Input
{
    private static readonly Queue<Report> Reports = [];
    private static readonly PointerRouter Pointer = new();
    private static readonly HashSet<Key> JustPressed = [];
    private static bool cancelled;

    private enum Kind { Press, Move, Release, Wheel, Text, Key }

    public static Vector2 PointerPosition => Pointer.Position;

    public static PointerPhase Phase { get; private set; }

    /// <summary>A text field has the focus, so the host should take text input.</summary>
    public static bool WantsText => InputField.Focused is not null;

    /// <summary>While this node is active, all input that is not for its branch is swallowed. Setting one lets go of the pointer.</summary>
    public static Node? Captor
    {
        get => field is { ActiveInHierarchy: true } ? field : null;
        set
        {
            field = value;
            if (value is not null)
            {
                Cancel();
                InputField.Focused?.Unfocus();
            }
        }
    }

    public static bool WasPressed(Key key) => JustPressed.Contains(key);

    public static void Press(Vector2 screenPoint) => Reports.Enqueue(new Report(Kind.Press, screenPoint));

    public static void Move(Vector2 screenPoint) => Reports.Enqueue(new Report(Kind.Move, screenPoint));

    public static void Release(Vector2 screenPoint) => Reports.Enqueue(new Report(Kind.Release, screenPoint));

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public static void Scroll(float notches) => Reports.Enqueue(new Report(Kind.Wheel, Notches: notches));

    /// <summary>Typed or pasted text.</summary>
    public static void Type(string text) => Reports.Enqueue(new Report(Kind.Text, Text: text));

    public static void PressKey(Key key) => Reports.Enqueue(new Report(Kind.Key, Key: key));

    /// <summary>Drops what is waiting and lets go of the pointer without a click, as going into the background does.</summary>
    public static void Cancel()
    {
        Reports.Clear();
        cancelled |= Pointer.IsDown;
        Pointer.Cancel();
    }

    internal static bool Reaches(Node node) => Captor is not { } captor || node.IsUnder(captor);

    internal static void Dispatch()
    {
        JustPressed.Clear();
        Phase = cancelled ? PointerPhase.Cancelled : Pointer.IsDown ? PointerPhase.Still : PointerPhase.None;
        cancelled = false;
        while (Phase is not (PointerPhase.Began or PointerPhase.Ended or PointerPhase.Cancelled) && Reports.TryDequeue(out var report))
            Handle(report);
    }

    private static void Handle(in Report report)
    {
        switch (report.Kind)
        {
            case Kind.Press:
                Phase = PointerPhase.Began;
                Pointer.Press(report.Point);
                break;
            case Kind.Move:
                Phase = Pointer.IsDown ? PointerPhase.Moved : Phase;
                Pointer.Move(report.Point);
                break;
            case Kind.Release when Pointer.IsDown:
                Phase = PointerPhase.Ended;
                Pointer.Release(report.Point);
                break;
            case Kind.Wheel:
                Pointer.Scroll(report.Notches);
                break;
            case Kind.Text:
                InputField.Focused?.Insert(report.Text);
                break;
            case Kind.Key when InputField.Focused is { } focused:
                focused.Press(report.Key);
                break;
            case Kind.Key when Captor is null:
                JustPressed.Add(report.Key);
                break;
        }
    }

    private readonly record struct Report(Kind Kind, Vector2 Point = default, float Notches = 0, string Text = "", Key Key = default);
}
