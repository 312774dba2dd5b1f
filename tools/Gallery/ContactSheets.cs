namespace Brackenrow.Gallery;

/// <summary>Shots of many things side by side with their names, for an empty stage. Each call takes a shot and clears up after it.</summary>
public static class ContactSheets
{
    private const float SheetHeight = 16;
    private const float SheetWidth = SheetHeight * Screen.Aspect;
    private const float Pitch = 30;

    extension(Studio studio)
    {
        /// <summary>Models on a lawn, each captioned with its node's name and scaled to fill its cell.</summary>
        /// <param name="turn">Added to each model's own yaw.</param>
        /// <param name="sameScale">Keeps the models' sizes in proportion to one another.</param>
        public void ShootModels(IEnumerable<Node> models, string? name = null, float turn = 0, bool sameScale = false)
        {
            var sheet = OpenSheet(studio);
            sheet.Add(new MeshView(Lawn()) { Style = new MeshStyle { CastsShadow = false } });
            var stands = models.Select(model => Stand(model, sheet, turn)).ToList();
            var grid = new Grid(stands.Count);
            var largest = stands.Max(stand => Reach(stand.Bounds));
            foreach (var (index, (stand, bounds)) in stands.Index())
            {
                var cell = grid.Center(index);
                var scale = grid.Side * 0.78f / (sameScale ? largest : Reach(bounds));
                var foot = new Vector3(cell.X, 0, (cell.Y - bounds.Size.Y * scale * Maths.Cos(Pitch) / 2) / Maths.Sin(Pitch));
                (stand.LocalScale, stand.Position) = (new Vector3(scale), foot - (bounds.Center with { Y = bounds.Min.Y }) * scale);
            }

            CloseSheet(studio, sheet, [.. stands.Select(stand => stand.Node.Name)], name);
        }

        public void ShootMeshes(IEnumerable<(string Name, Mesh Mesh)> meshes, string? name = null, float turn = 0, bool sameScale = false) =>
            studio.ShootModels(meshes.Select(each => new Node(each.Name).Add(new MeshView(each.Mesh)).Node), name, turn, sameScale);

        public void ShootSprites(IEnumerable<Sprite> sprites, string? name = null)
        {
            var (sheet, all) = (OpenSheet(studio), sprites.ToList());
            var grid = new Grid(all.Count);
            studio.Camera.Background = Color.Hex(0xC9B99B);
            foreach (var (index, sprite) in all.Index())
                sheet.Add(new Sketch(painter => Sketch.Picture(painter, sprite, OnGlass(painter, grid.Center(index)), grid.Side * 0.76f)));

            CloseSheet(studio, sheet, [.. all.Select(sprite => sprite.Name)], name);
        }
    }

    private static Node OpenSheet(Studio studio)
    {
        (studio.Camera.FlatHeight, studio.Camera.Node.EulerAngles) = (SheetHeight, new Vector3(Pitch, 0, 0));
        studio.LookAt(Vector3.Zero, distance: 50);
        return new Node("Sheet");
    }

    private static void CloseSheet(Studio studio, Node sheet, List<string> captions, string? name)
    {
        var grid = new Grid(captions.Count);
        foreach (var (index, caption) in captions.Index())
        {
            var place = grid.Center(index) - new Vector2(0, grid.Side * 0.52f);
            sheet.Add(new Sketch(painter => Sketch.Caption(painter, caption, OnGlass(painter, place), 0.22f, grid.Side * 0.92f)));
        }

        studio.Shoot(name, zoom: 1.5f);
        sheet.Active = false;
    }

    private static (Node Node, Box Bounds) Stand(Node model, Node sheet, float turn)
    {
        var stand = new Node(model.Name, sheet) { EulerAngles = new Vector3(0, turn, 0) };
        model.SetParent(stand, keepWorldPose: false);
        return (stand, stand.GetAllInChildren<MeshView>().Select(view => view.Bounds).Aggregate((all, one) => all.Including(one)));
    }

    /// <summary>The longer side of a box as the sheet shows it.</summary>
    private static float Reach(Box box) => float.Max(box.Size.X, box.Size.Y * Maths.Cos(Pitch) + box.Size.Z * Maths.Sin(Pitch));

    /// <summary>A point of the sheet, in front of everything that stands on it.</summary>
    private static Vector3 OnGlass(IPainter painter, Vector2 point) => painter.Camera.Node.LocalToWorld(new Vector3(point, 5));

    private static Mesh Lawn()
    {
        Vector3[] corners = [new(-20, 0, -20), new(-20, 0, 20), new(20, 0, 20), new(20, 0, -20)];
        return new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.Up, Color.Hex(0x8CC760)))], [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>The fewest columns of cells that hold a number of things.</summary>
    private sealed class Grid(int count)
    {
        private const float Tallness = 1.12f;

        private readonly int columns = Enumerable.Range(1, int.MaxValue)
            .First(columns => columns * (int)(SheetHeight / (SheetWidth / columns * Tallness)) >= count);

        public float Side => SheetWidth / columns;

        public Vector2 Center(int index)
        {
            var rows = (count + columns - 1) / columns;
            return new Vector2(index % columns - (columns - 1) / 2f, ((rows - 1) / 2f - index / columns) * Tallness + 0.05f) * Side;
        }
    }
}
