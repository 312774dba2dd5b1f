/*
 * Builds the overlay's controls in code: a close button in the top right corner, a scrolling list
 * of messages and a text field. BuildControls creates all three and then attaches the handlers;
 * until it has run, the three properties are null. Each control sits on a coloured node made by
 * Plate.
 */
namespace QZ.Cheating;

// Built of plain widgets, so that the console needs none of a game's assets.
public sealed partial class CheatConsoleView
{
    private const float Margin = 40;
    private const float CloseSize = 82;
    private const float InputHeight = 200;

    private static readonly Color Shade = Color.Black.Faded(0.76f);

    public Button CloseButton { get; private set; } = null!;

    public ScrollView Messages { get; private set; } = null!;

    public InputField UserInput { get; private set; } = null!;

    private void BuildControls()
    {
        CloseButton = BuildCloseButton();
        Messages = BuildList();
        UserInput = BuildInput();
        CloseButton.Clicked += CheatConsole.CloseConsole;
        UserInput.Changed += OnUserInputChange;
    }

    private Button BuildCloseButton()
    {
        var plate = Plate("=btnClose", new Color(1, 0, 0, 0.6f)).Pin(Anchor.TopRight, new Vector2(-Margin), new Vector2(CloseSize), Anchor.TopRight);
        new RectNode("Text", plate).Stretch().Add(new Label { Text = "<b>X</b>", FontSize = 100, MinFontSize = 10, Color = new Color(0, 1, 0) });
        return plate.Add(new Button());
    }

    private ScrollView BuildList()
    {
        // The second inset is 200 + 20 = 220, while the field ends at 10 + 200 = 210, which leaves
        // a gap of 10. The fourth is 40 + 82 = 122, the margin and the close button together.
        var plate = Plate("Messages", Shade).Stretch(new Insets(Margin, InputHeight + 20, Margin, Margin + CloseSize));
        var viewport = new RectNode("Viewport", plate).Stretch();
        // The width is taken from the viewport, which must be stretched before this. The height
        // starts at 0 and is left to the StackLayout, which fits it to the messages.
        var content = new RectNode("Content", viewport).Pin(Anchor.Top, Vector2.Zero, new Vector2(viewport.Width, 0), Anchor.Top);
        content.Add(new StackLayout(Axis.Y) { Padding = new Insets(10), Spacing = 40, StretchChildren = true, FitHeight = true });
        return plate.Add(new ScrollView(content, Axis.Y));
    }

    private InputField BuildInput()
    {
        var plate = Plate("=userInput", Shade).Stretch(new Insets(Margin, 10, Margin, RectNode.Height - InputHeight - 10));
        plate.Add<Clip>();
        var text = new RectNode("Text", plate).Stretch(new Insets(20, 10))
            .Add(new Label { FontSize = 38, Align = Anchor.TopLeft, Color = MessageView.PlayerMsgContentColor });
        return plate.Add(new InputField(text) { Multiline = true });
    }

    private RectNode Plate(string name, Color color) => new RectNode(name, Node).Add(new Image { Color = color }).RectNode;
}
