namespace Brackenrow.Content;

/// <summary>Puts models into the scene.</summary>
public static class ModelNodes
{
    extension(Node parent)
    {
        /// <summary>An empty child: a joint, a socket or a point of a path.</summary>
        public Node AddPoint(string name, Vector3 at = default, float yaw = 0) =>
            new(name, parent) { LocalPosition = at, LocalRotation = Quaternion.Euler(0, yaw, 0) };

        public Node AddModel(string name, Mesh mesh, Vector3 at = default, float yaw = 0, MeshStyle? style = null)
        {
            var node = parent.AddPoint(name, at, yaw);
            node.Add(new MeshView(mesh) { Style = style ?? new MeshStyle() });
            return node;
        }

        /// <summary>For a model that is built only once.</summary>
        public Node AddModel(string name, Shape shape, Vector3 at = default, float yaw = 0, MeshStyle? style = null) =>
            parent.AddModel(name, shape.ToMesh(), at, yaw, style);
    }
}
