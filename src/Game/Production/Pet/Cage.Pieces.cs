/*
 * Sends one piece along a random path: a turn and a move run side by side, and the end of the
 * move, not of the turn, starts the shrinking that ends in its destruction.
 */
namespace Brackenrow.Game;

// The pieces of the broken cage tumble to the ground, lie there for a moment and shrink away.
public sealed partial class Cage
{
    private const float Scatter = 2;

    private static float Within(float limit) => Rng.Shared.Range(-limit, limit);

    private static Quaternion RandomTurn(float degrees) => Quaternion.Euler(Within(degrees), Within(degrees), Within(degrees));

    private void Drop(Node piece)
    {
        var (rng, start) = (Rng.Shared, piece.Position);
        var height = piece.Get<MeshView>().Mesh.Bounds.Size.Y * piece.WorldScale.Y;
        // Half the scaled height lifts the piece off the level of the cage's node: one 0.4 high
        // ends 0.2 above it.
        var end = new Vector3(start.X + Within(Scatter), Node.Position.Y + height / 2, start.Z + Within(Scatter));
        var crest = Vector3.Lerp(start, end, 0.75f) with { Y = start.Y + rng.Range(0.1f, 0.2f) };
        piece.Rotation = RandomTurn(180);
        piece.TurnTo(Vector3.Zero, rng.Range(0.6f, 1.2f)).Eased(Ease.InCubic);
        piece.MoveAlong([crest, end], rng.Range(0.4f, 1.2f)).Eased(Ease.Linear)
            .Then(() => piece.ScaleTo(0, 0.5f).Delayed(1).Eased(Ease.OutSine).Then(piece.Destroy));
    }
}
