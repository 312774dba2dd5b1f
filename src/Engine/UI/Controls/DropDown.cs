namespace Brackenrow.Engine;

/// <summary>One choice from a list that opens over everything. It tells of every real change at once, whether the player or code made it.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="buildList">Makes the open list's panel under a parent. It gets its place and width from the drop-down.</param>
/// <param name="buildOption">Makes a row under the panel, given its text and whether it is the chosen one.</param>
public sealed class DropDown(Label caption, Func<RectNode, RectNode> buildList, Func<RectNode, string, bool, Button> buildOption) : Control
{
    private const float Gap = 8;

    private readonly List<Button> rows = [];
    private Node? popup;
    private int chosen;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Show(chosen);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            Show(value);
            if (chosen != before)
                Guard.Run(Changed, chosen);
        }
    }

    /// <summary>One for each option while the list is open.</summary>
    public IReadOnlyList<Button> Rows => rows;

    protected override void OnClick()
    {
        var backdrop = Canvas.Create("Drop-down list", int.MaxValue).RectNode;
        popup = backdrop;
        backdrop.Add(new Image { Color = Color.Clear });
        backdrop.Add(new Button { PressedScale = 1 }).Clicked += Close;

        var list = buildList(backdrop);
        foreach (var (index, option) in Options.Index())
        {
            rows.Add(buildOption(list, option, index == chosen));
            rows[index].Clicked += Close;
            rows[index].Clicked += () => Value = index;
        }

        Hang(list);
    }

    protected override void OnDisable() => Close();

    /// <summary>Under the drop-down; where the screen ends too soon, as much higher as it takes.</summary>
    private void Hang(RectNode list)
    {
        var (min, max) = (RectNode.LocalToScreen(RectNode.Rect.Min), RectNode.LocalToScreen(RectNode.Rect.Max));
        list.Pin(Anchor.BottomLeft, Vector2.Zero, new Vector2(max.X - min.X, list.Height)).RebuildLayout();
        list.AnchoredPosition = new Vector2(min.X, float.Max(Gap, min.Y - Gap - list.Height));
    }

    private void Show(int index)
    {
        chosen = int.Clamp(index, 0, int.Max(0, Options.Count - 1));
        caption.Text = Options.ElementAtOrDefault(chosen);
    }

    private void Close()
    {
        popup?.Active = false;
        popup?.Destroy();
        popup = null;
        rows.Clear();
    }
}
