namespace Brackenrow.Content;

// A window's root fills the screen, but only its panel stops the pointer: the player can still walk away from a building.
public static partial class Kit
{
    private const float FrameWidth = 70;

    /// <summary>Children: 0 Backdrop (inactive unless modal), 1 the <see cref="Panel"/>.</summary>
    public static RectNode Window(out Label title, params Node[] content) => Sheet("Window", Backdrop().Hidden(), Panel(out title, content));

    public static RectNode Window(string titleTerm, params Node[] content)
    {
        var window = Window(out Label title, content);
        title.RectNode.Saying(titleTerm);
        return window;
    }

    public static RectNode Window(out Label title, out Button close, params Node[] content) => Window(out title, content).Closable(out close);

    public static RectNode Window(string titleTerm, out Button close, params Node[] content) => Window(titleTerm, content).Closable(out close);

    /// <summary>
    /// A framed sheet that fits round a column of content and pops in when shown. Children: 0 Body (the content), 1 Ribbon, and in a
    /// window that has one, 2 Close.
    /// </summary>
    public static RectNode Panel(out Label title, params Node[] content) => Picture("Panel", Skins.Panel, ContentWidth + 2 * FrameWidth, 0)
        .Solid()
        .With(new StackLayout(Axis.Y) { Padding = new Insets(FrameWidth, 88, FrameWidth, 112), FitHeight = true })
        .With(new PopIn())
        .Holding(Column(content).Named("Body"), Ribbon(out title).At(Anchor.Top, y: -16));

    /// <summary>Children: 0 the title.</summary>
    public static RectNode Ribbon(out Label title, Tone? tone = null) => Picture("Ribbon", Skins.Ribbon(tone ?? Tone.Red))
        .Holding(Text(out title, TextStyle.Outlined(64), width: 570).At(Anchor.Center, y: 19));

    /// <summary>Dims the screen and swallows the pointer.</summary>
    public static RectNode Backdrop() => Picture("Backdrop", null, 0, 0).Filling().Tinted(Palette.Dim).Solid();

    extension(RectNode window)
    {
        /// <summary>Dims and blocks everything behind a window.</summary>
        public RectNode Modal()
        {
            window.Child("Backdrop").Active = true;
            return window;
        }

        /// <summary>Stands a window at the foot of the screen, so that the building above it stays in sight.</summary>
        public RectNode Docked()
        {
            PanelOf(window).Against(Anchor.Bottom, y: 110);
            return window;
        }

        /// <summary>Gives a window room for content of another width, up to 900.</summary>
        public RectNode Widened(float contentWidth)
        {
            PanelOf(window).Width = contentWidth + 2 * FrameWidth;
            return window;
        }

        // On the frame's corner, where no content can run under it.
        private RectNode Closable(out Button close)
        {
            PanelOf(window).Holding(CloseButton(out close).At(Anchor.TopRight, -44, -42));
            return window;
        }
    }

    private static RectNode PanelOf(RectNode window) => (RectNode)window.Child("Panel");
}
