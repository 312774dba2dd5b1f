/*
 * Builds the controls whose value the player changes: switch, slider, tab, text input and
 * drop-down. Each method first makes the moving or changing pieces, then nests them under a root
 * that stops the pointer, and last attaches the component that receives references to those
 * pieces. That component is handed out for the caller to wire up, while the returned node still
 * needs a parent.
 */
namespace Brackenrow.Content;

// Pieces that the player sets.
public static partial class Kit
{
    private const float FieldHeight = 96;

    /// <summary>Children: 0 Fill, 1 Knobs (On and Off, which change places as they swap).</summary>
    public static RectNode Switch(out QZToggle toggle)
    {
        // The fill fits between the groove's edges: 76 - 2 * 5 = 66 high.
        const float width = 164, height = 76, knob = 84, inside = height - 2 * GrooveEdge;
        var fill = Picture("Fill", Skins.Fill(Tone.Green, inside), 0, inside).Against(Anchor.Left, GrooveEdge);
        var on = Knob(knob).Named("On").At(Anchor.Right, -height / 2, -2).With(new AlphaGroup());
        var off = Knob(knob).Named("Off").At(Anchor.Left, height / 2, -2).With(new AlphaGroup());
        // The knob is taller than the groove, so edgeDistance is negative: (76 - 84) / 2 = -4, an
        // overhang of 4 units.
        toggle = new QZToggle { progress = fill, handlerOn = on, handlerOff = off, edgeDistance = (height - knob) / 2, animationTime = 0.2f };
        return Picture("Switch", Skins.Groove(height), width, height).Solid().Holding(fill, Sheet("Knobs", on, off)).With(toggle);
    }

    /// <summary>Children: 0 Groove (0 Track (0 Fill)), 1 Rail (0 Knob).</summary>
    public static RectNode Slider(out Slider slider, float min = 0, float max = 1, bool wholeNumbers = false, float width = 420)
    {
        const float groove = 40, knob = 72;
        var fill = Picture("Fill", Skins.Fill(Tone.Blue, groove - 2 * GrooveEdge), 0, 0).Filling();
        var handle = Knob(knob).At(Anchor.Left, y: -2);
        // The insets follow from the sizes: 88 - 2 * 24 leaves the groove its 40, and the rail
        // stops half a knob, 36, from both ends, so a knob centred on the rail's end stays inside
        // the slider.
        return Touchable("Slider", width, 88)
            .Holding(
                Picture("Groove", Skins.Groove(groove), 0, 0).Filling(new Insets(knob / 4, 24))
                    .Holding(Sheet("Track", fill).Filling(new Insets(GrooveEdge))),
                Sheet("Rail", handle).Filling(new Insets(knob / 2, 0)))
            .With(slider = new Slider { Min = min, Max = max, WholeNumbers = wholeNumbers, Fill = fill, Handle = handle });
    }

    /// <summary>One of the tabs that share a group; put them in a <see cref="Line"/>. Children: 0 Off, 1 On, 2 the caption.</summary>
    public static RectNode Tab(ToggleGroup group, out Toggle toggle, out Label caption)
    {
        const float height = 108;
        var on = Picture("On", Skins.Button(Tone.Gold, height), 0, 0).Filling();
        // Order matters: On covers Off, and the caption comes last to stay above both. The group
        // links tabs, so tabs meant to exclude one another must be given the same one.
        return Touchable("Tab", 240, height).Growing()
            .Holding(
                Picture("Off", Skins.Button(Tone.Wood, height), 0, 0).Filling(),
                on,
                Text(out caption, TextStyle.Outlined(42)).Filling(new Insets(22, 2 * Skins.FaceLift(height), 22, 0)))
            .With(toggle = new Toggle { Group = group, Mark = on });
    }

    /// <summary>Children: 0 View (0 the placeholder, 1 the text).</summary>
    public static RectNode Input(
        out InputField field, out Label placeholder,
        float width = ContentWidth, float height = FieldHeight, bool multiline = false, bool secret = false)
    {
        var align = multiline ? Anchor.TopLeft : Anchor.Left;
        var hint = Text(out placeholder, TextStyle.Caption).Aligned(align).Filling();
        // Typed text keeps its markup as plain characters and wraps only when multiline; a longer
        // single line is cut off by the Clip on View.
        var typed = Text(out var label, TextStyle.Body with { Size = 40 }).Aligned(align).Filling();
        (label.MinFontSize, label.Wraps, label.ReadsTags) = (null, multiline, false);
        return Picture("Input", Skins.Well, width, height).Solid()
            .Holding(Sheet("View", hint, typed).Filling(new Insets(26, 14)).With(new Clip()))
            .With(field = new InputField(label) { Multiline = multiline, IsSecret = secret, Placeholder = hint });
    }

    /// <summary>Children: 0 the chosen option, 1 the arrow.</summary>
    public static RectNode DropDown(out DropDown dropDown, float width = 340)
    {
        // The up arrow is turned by 180 degrees to point down; the caption's inset of 72 keeps
        // text clear of it.
        var arrow = Icon(Icons.ArrowUp, 40).At(Anchor.Right, -46, 6);
        arrow.LocalEulerAngles = new Vector3(0, 0, 180);
        return Picture("DropDown", Skins.Button(Tone.Cream, FieldHeight), width, FieldHeight).Solid()
            .Holding(Text(out var caption, TextStyle.Body with { Size = 40 }).Filling(new Insets(24, 14, 72, 0)), arrow)
            .With(dropDown = new DropDown(caption, OptionList, Option));
    }

    private static RectNode OptionList(RectNode parent)
    {
        // Rows are built with no width and rely on StretchChildren here, while FitHeight lets the
        // list grow with their number.
        var list = Picture("Options", Skins.Card, 0, 0)
            .With(new StackLayout(Axis.Y) { Padding = new Insets(16, 32, 16, 16), StretchChildren = true, FitHeight = true });
        parent.Holding(list);
        return list;
    }

    private static Button Option(RectNode list, string text, bool chosen)
    {
        // An unchosen row is clear but still solid, so its whole area takes the pointer, not just
        // the text.
        var row = Picture("Option", Skins.Rounded(22), 0, 84).Tinted(chosen ? Palette.Highlight : Color.Clear).Solid();
        list.Holding(row.Holding(Text(out _, TextStyle.Body with { Size = 40 }).Filling(new Insets(12, 0)).Showing(text)));
        return row.Add(new Button());
    }

    /// <summary>
    /// Lets the pointer through, as pictures do by default, so presses reach the solid root of the
    /// switch or slider.
    /// </summary>
    private static RectNode Knob(float size) => Picture("Knob", Skins.Disc(Tone.Snow), size, size);
}
