namespace Brackenrow.Content;

/// <summary>Puts models into the scene.</summary>
public static class ModelNodes
{
    /// <summary>For a building, which lets the player be seen through it when it stands between him and the camera, as trees do.</summary>
    public static MeshStyle Building { get; } = new() { YieldsToFocus = true };

    extension(Node node)
    {
        /// <summary>An empty child: a joint, a socket or a point of a path.</summary>
        public Node AddPoint(string name, Vector3 at = default, float yaw = 0) =>
            new(name, node) { LocalPosition = at, LocalRotation = Quaternion.Euler(0, yaw, 0) };

        public Node AddModel(string name, Mesh mesh, Vector3 at = default, float yaw = 0, MeshStyle? style = null)
        {
            var model = node.AddPoint(name, at, yaw);
            model.Add(new MeshView(mesh) { Style = style ?? new MeshStyle() });
            return model;
        }

        /// <summary>For a model that is built only once.</summary>
        public Node AddModel(string name, Shape shape, Vector3 at = default, float yaw = 0, MeshStyle? style = null) =>
            node.AddModel(name, shape.ToMesh(), at, yaw, style);

        /// <summary>Gives the node a round footing that characters slide past.</summary>
        public void MakeSolid(float radius) => node.Add(new CapsuleCollider { Radius = radius, Center = Vector3.Up, Height = 2 + 2 * radius });
    }
}
