/*
 * Checks easing curves at single points, and two movements that take a time step and a parameter
 * object. The movement parameters carry the elapsed time between calls, so repeated calls continue
 * along the path.
 */
using QZ.Ease;
using QZ.Movement;

namespace Brackenrow.Tests;

public class EaseFunctionTests
{
    /// <summary>
    /// Each expected value can be worked out by hand. Circ_EaseOut at 0.4 is the root of 1 - 0.6²,
    /// or 0.8; Quart_EaseInOut at 0.75 is 1 - 8 × 0.25⁴, or 0.96875.
    /// </summary>
    [Theory]
    [InlineData(EaseType.Quart_EaseInOut, 0.75f, 0.96875f)]
    [InlineData(EaseType.Circ_EaseOut, 0.4f, 0.8f)]
    [InlineData(EaseType.Expo_EaseIn, 1, 0.999f)]
    [InlineData(EaseType.Expo_EaseOut, 0.2f, 0.75f)]
    [InlineData(EaseType.Elastic_EaseOut, 0.1f, 1.25f)]
    [InlineData(EaseType.Elastic_EaseInOut, 0.45f, -0.125f)]
    [InlineData(EaseType.Back_EaseInOut, 0.25f, -0.09968f)]
    [InlineData(EaseType.Bounce_EaseIn, 0.5f, 0.234375f)]
    [InlineData(EaseType.TWEEN_EASING_MAX, 0.25f, 0.14645f)]
    [InlineData(EaseType.CUSTOM_EASING, 0.3f, 0.3f)]
    public void Each_family_follows_its_curve(EaseType type, float t, float expected) => Assert.Equal(expected, EaseFunctions.Easing(t, type), 1e-4f);

    [Fact]
    public void A_movement_keeps_to_its_axes_and_runs_on_past_its_end()
    {
        var line = new LinearMoveParam { startPoint = new(0, 5, 0), endPoint = new(10, 5, 10), moveTime = 2, moveConstraints = MovementConstraints.XZ };
        var curve = new CubicBezierMoveParam { point1 = new(0, 8, 0), point2 = new(8, 8, 0), point3 = new(8, 0, 0), moveTime = 2 };

        // Each call adds one second of the two: 5, 10, then 15 beyond the end. Y is left out by XZ
        // and comes back as 0, not as the 5 of the start.
        Assert.Equal([new(5, 0, 5), new(10, 0, 10), new Vector3(15, 0, 15)], Enumerable.Range(0, 3).Select(_ => Movements.Move(1, line)));
        // Halfway, the curve weighs its points 1, 3, 3 and 1 eighths: x is (24 + 8) / 8 = 4, y is
        // (24 + 24) / 8 = 6.
        Near.Equal(new Vector3(4, 6, 0), Movements.Move(1, curve));
    }
}
