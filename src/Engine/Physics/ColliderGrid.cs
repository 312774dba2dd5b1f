/*
 * Narrows an overlap search to the colliders filed near a volume. Place measures a collider and
 * files it under each square that its bounds touch, and Remove takes it out by the squares
 * remembered in its Cells. FindOverlapping tests the stored volumes, so a collider that has moved
 * is found at its old place until it is placed again.
 */
using System.Runtime.InteropServices;

namespace Brackenrow.Engine;

/// <summary>The live colliders, filed under the squares of the map that they reach into.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 3;

    private readonly Dictionary<int, List<Collider>> cells = [];

    public void Place(Collider collider)
    {
        collider.Volume = collider.Measure();
        var covered = Cells.Under(collider.Volume.Bounds);
        // The volume is already renewed here, so a move within the same squares needs no refiling.
        if (covered == collider.Cells)
            return;

        Remove(collider);
        collider.Cells = covered;
        for (var i = 0; i < covered.Count; i++)
            (CollectionsMarshal.GetValueRefOrAddDefault(cells, covered[i], out _) ??= []).Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Cells is not { } covered)
            return;

        collider.Cells = null;
        for (var i = 0; i < covered.Count; i++)
            cells[covered[i]].Remove(collider);
    }

    /// <summary>Replaces the list's contents.</summary>
    public void FindOverlapping(in Volume volume, List<Collider> found)
    {
        found.Clear();
        var covered = Cells.Under(volume.Bounds);
        for (var i = 0; i < covered.Count; i++)
        {
            // A square never filed under gives null, which reads as an empty span.
            foreach (var collider in CollectionsMarshal.AsSpan(cells.GetValueOrDefault(covered[i])))
            {
                // A collider that reaches into several squares turns up once in each.
                if (collider.Volume.Overlaps(volume) && !found.Contains(collider))
                    found.Add(collider);
            }
        }
    }

    /// <summary>A block of squares, as a list of their keys.</summary>
    public readonly record struct Cells(int X, int Z, int Columns, int Rows)
    {
        public int Count => Columns * Rows;

        /// <summary>
        /// Runs along x first: with 2 columns, index 3 is the second column of the second row.
        /// </summary>
        public int this[int index] => ((X + index % Columns) << 16) + Z + index / Columns;

        public static Cells Under(Box box)
        {
            var (x, z) = (IndexOf(box.Min.X), IndexOf(box.Min.Z));
            return new Cells(x, z, IndexOf(box.Max.X) - x + 1, IndexOf(box.Max.Z) - z + 1);
        }

        /// <summary>
        /// Floor, not a bare cast, keeps -1 in square -1 rather than 0.
        /// </summary>
        private static int IndexOf(float coordinate) => (int)float.Floor(coordinate / CellSize);
    }
}
