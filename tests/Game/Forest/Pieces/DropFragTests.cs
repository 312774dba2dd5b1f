/*
 * Flies a single piece to a target three units away in a bare sandbox, once along each of its two
 * paths, and holds both to the same duration, height and landing spot.
 */
namespace Brackenrow.Tests;

public class DropFragTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_piece_three_units_from_its_spot_flies_a_second_and_rises_as_high_on_either_path(bool ballistic) => Sandbox.Run(stage =>
    {
        var (piece, target) = (new Node("Piece"), new Vector3(3, 0, 0));
        var (landed, seconds, highest) = (false, 0f, 0f);
        var flight = piece.Add<DropFrag>();
        if (ballistic)
            flight.StartDrop(target, () => landed = true);
        else
            flight.StartCurve(target, () => landed = true);

        // The two-second limit ends the loop for a piece that never lands, and the range check on
        // the time then fails.
        for (; !landed && seconds < 2; seconds += Runtime.StepSeconds)
        {
            stage.Step();
            highest = float.Max(highest, piece.Position.Y);
        }

        Assert.InRange(seconds, 0.95f, 1.05f);
        Assert.InRange(highest, 1.15f, 1.25f);
        Assert.InRange(Vector3.Distance(piece.Position, target), 0, 0.1f);
    });
}
