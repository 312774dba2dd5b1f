namespace Brackenrow.Content;

/// <summary>Settings that are chained onto a piece of the <see cref="Kit"/>. Each answers the piece itself.</summary>
public static class Pieces
{
    extension(RectNode piece)
    {
        /// <summary>Adds children after those that it has.</summary>
        public RectNode Holding(params Node[] children)
        {
            foreach (var child in children)
                child.SetParent(piece, keepWorldPose: false);

            return piece;
        }

        public RectNode With(Component component) => piece.Then(piece.Add(component));

        public RectNode Named(string name) => piece.Then(piece.Name = name);

        public RectNode As(out RectNode field) => field = piece;

        public RectNode As(out Node field) => piece.Then(field = piece);

        /// <summary>Hands out the first component of a kind in the piece, depth-first.</summary>
        public RectNode Giving<T>(out T field) where T : class => piece.Then(field = piece.GetInChildren<T>(includeInactive: true));

        public RectNode Hidden() => piece.Then(piece.Active = false);

        public RectNode Sized(float width, float height) => piece.Then(piece.Size = new Vector2(width, height));

        public RectNode Wide(float width) => piece.Then(piece.Width = width);

        public RectNode High(float height) => piece.Then(piece.Height = height);

        /// <summary>Takes a share of the room that the others leave in a line or a strip.</summary>
        public RectNode Growing(float share = 1) => piece.Then(piece.Grow = share);

        /// <summary>Puts its middle at an offset from a point of its parent, outside the parent's layout.</summary>
        public RectNode At(Vector2 anchor, float x = 0, float y = 0) =>
            piece.Pin(anchor, new Vector2(x, y), piece.Size, Anchor.Center).Then(piece.IgnoresLayout = true);

        /// <summary>Like <see cref="At"/>, but by its own edge or corner of that name, so that it grows away from there.</summary>
        public RectNode Against(Vector2 anchor, float x = 0, float y = 0) => piece.At(anchor, x, y).Then(piece.Pivot = anchor);

        public RectNode Filling(Insets margin = default) => piece.Stretch(margin).Then(piece.IgnoresLayout = true);

        /// <summary>Colours the piece's own image or text.</summary>
        public RectNode Tinted(Color color) => piece.Then(piece.Get<Graphic>().Color = color);

        /// <summary>Makes the piece's own image stop the pointer.</summary>
        public RectNode Solid() => piece.Then(piece.Get<Graphic>().BlocksPointer = true);

        /// <summary>Sets where the piece's own text lies in it; see <see cref="Anchor"/>.</summary>
        public RectNode Aligned(Vector2 align) => piece.Then(piece.Get<Label>().Align = align);

        /// <summary>Makes a text as wide as its words. It shrinks only when it would pass a width.</summary>
        public RectNode Snug(float maxWidth = Kit.ContentWidth)
        {
            var label = piece.Get<Label>();
            (label.FitWidth, label.MaxWidth) = (true, maxWidth);
            return piece;
        }

        /// <summary>Gives the first text in the piece a term, whose translation it shows from then on.</summary>
        public RectNode Saying(string term) => piece.Then(TermLabel.Of(piece.FirstLabel).Term = term);

        /// <summary>Gives the first text in the piece words that are the same in every language.</summary>
        public RectNode Showing(string text) => piece.Then(piece.FirstLabel.Text = text);

        private Label FirstLabel => piece.GetInChildren<Label>(includeInactive: true);

        private RectNode Then<T>(T _) => piece;
    }
}
