/*
 * Checks solids by their signed volume, which comes out right only if the mesh is closed and its
 * faces point outwards.
 */
namespace Brackenrow.Tests;

public class ShapeTests
{
    /// <summary>
    /// Four sides make a round base a square of area 2r², so volumes are exact: a cylinder of
    /// radius 1 and height 2 holds 4.
    /// </summary>
    [Fact]
    public void Solids_are_closed_and_face_outwards()
    {
        (Shape Solid, float Volume)[] cases =
        [
            (Shape.Box(1, 2, 3), 6),
            (Shape.Box(2, 2, 2, bevel: 0.5f), 8 - 12 * 0.125f - 8 * 0.125f * 5 / 6),
            (Shape.Prism(2, 1, 3), 3),
            (Shape.Extruded(1, (0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)), 5),
            (Shape.Cylinder(1, 2, sides: 4), 4),
            (Shape.Cone(1, 3, sides: 4), 2),
            (Shape.Log(1, 2, sides: 4), 4),
            (Shape.Ring(2, 1, sides: 4), 8),
            (Shape.Rod(Vector3.One, new Vector3(4, 5, 1), 1, sides: 4), 10),
            (Shape.Box(1, 1, 1).At(2, 0, 0).Mirrored(), 2),
            (Shape.Cylinder(1, 2, sides: 4).Halved(Vector3.Right + Vector3.Forward)[0], 2),
        ];

        // Away from the origin, a hole or a face turned inwards changes the signed volume.
        Assert.All(cases, c => Assert.Equal(c.Volume, VolumeOf(c.Solid.At(3, 2, 1).ToMesh()), 0.001f));
        // The blob has no exact figure, so it must keep its volume when moved and stay near that
        // of a unit sphere, about 4.19.
        Assert.Equal(VolumeOf(Shape.Blob(1).ToMesh()), VolumeOf(Shape.Blob(1).At(3, 2, 1).ToMesh()), 0.001f);
        Assert.InRange(VolumeOf(Shape.Blob(1).ToMesh()), 2.8f, 4.2f);
    }

    /// <summary>
    /// Each triangle forms a tetrahedron with the origin, counted negative if it faces the origin.
    /// </summary>
    private static float VolumeOf(Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
