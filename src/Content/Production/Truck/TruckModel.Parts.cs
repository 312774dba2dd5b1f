/*
 * Builds the parts of a truck from the record's measurements, so one set of code serves trucks of
 * different sizes. The front lies towards -z. Chassis, Cab and Bed put themselves in place, while
 * Axle stays at height and z zero for its user to set. Extras such as lamps, stacks, a bonnet or
 * sideboards depend on the record's flags and sizes, and Shape.Empty takes the place of most that
 * are left out.
 */
namespace Brackenrow.Content;

public sealed partial record TruckModel
{
    /// <summary>
    /// A pair of wheels. Each is built lying flat and then turned so that its thickness points
    /// outwards. It starts 0.2 inside the truck's side and is 0.27 deep, so it sticks out by 0.07;
    /// the hub and the cap reach a little further.
    /// </summary>
    private Shape Axle => Shape.Of(
        Shape.Lathe(12, (0, 0), (WheelRadius, 0), (WheelRadius, 0.2f), (WheelRadius * 0.82f, 0.27f), (0, 0.27f)).Painted(Color.Hex(0x353A4C)).Speckled(0.12f),
        Shape.Cylinder(WheelRadius * 0.55f, 0.29f, 10).Painted(Palette.Snow),
        Shape.Cylinder(WheelRadius * 0.24f, 0.33f, 4).Painted(Paint)).Turned(0, 0, -90).At(Width / 2 - 0.2f, 0, 0).Mirrored();

    /// <summary>
    /// The mudguards' undersides lie at twice the wheel radius, level with the top of a wheel that
    /// stands on the ground. They sit over the first axle, so Axles needs at least one entry.
    /// </summary>
    private Shape Chassis => Shape.Of(
        Shape.Box(Width - 0.44f, 0.3f, Length - 0.1f).Painted(Palette.Iron).At(0, Floor, 0),
        Shape.Box(Width + 0.04f, 0.17f, 0.2f, 0.04f).Painted(Palette.Steel).At(0, Floor - 0.1f, -Length / 2 - 0.03f),
        Shape.Box(Width * 0.4f, 0.05f, 0.06f).Painted(Palette.Iron).Row(3, Vector3.Up * 0.1f).At(0, Floor + 0.2f, -Length / 2),
        Shape.Cylinder(0.1f, 0.1f).Painted(Palette.Cream.Shaded(1.3f)).Turned(-90, 0, 0).At(Width * 0.31f, Floor + 0.22f, 0.05f - Length / 2).Mirrored(),
        Shape.Box(0.2f, 0.1f, 0.06f).Painted(Palette.Red.Shaded(1.2f)).At(Width / 2 - 0.16f, BedTop - 0.2f, Length / 2).Mirrored(),
        Shape.Box(0.34f, 0.14f, WheelRadius * 2.2f, 0.05f).Painted(Paint.Shaded(0.86f)).At(Width / 2 - 0.07f, 2 * WheelRadius + 0.07f, Axles[0]).Mirrored());

    private Shape Cab
    {
        get
        {
            // Measured from the cab's floor. A CabHeight of 1 gives walls up to 0.5 and glass up
            // to 0.94, where the underside of the roof begins.
            var (waist, glass) = (CabHeight * 0.5f, CabHeight * 0.44f);
            // The glass and its posts are tapered together, which keeps the posts at the corners.
            var cabin = Shape.Of(
                Shape.Box(Width - 0.14f, glass, CabLength - 0.1f).Painted(Carpentry.Glass),
                Shape.Box(0.11f, glass, 0.11f).Painted(Paint).At(Width / 2 - 0.1f, 0, 0).Row(2, Vector3.Forward * (CabLength - 0.16f)).Mirrored());
            // The bonnet is 0.2 longer than its measure and pushed back by 0.1, so its front ends
            // exactly Bonnet before the cab while its rear runs 0.2 into it and leaves no gap.
            var cab = Shape.Of(
                Shape.Box(Width - 0.04f, waist + 0.1f, CabLength, 0.05f).Painted(Paint).At(0, waist / 2 - 0.05f, 0),
                cabin.Tapered(0.92f).At(0, waist + glass / 2, 0),
                Shape.Box(Width - 0.06f, 0.12f, CabLength, 0.05f).Painted(Palette.Cream).At(0, CabHeight, 0),
                Shape.Box(0.14f, 0.18f, 0.06f).Painted(Palette.Iron).At(Width / 2 + 0.06f, waist + 0.12f, 0.1f - CabLength / 2).Mirrored(),
                HasRoofLamps ? Lamp(Palette.Gold.Light).Row(4, Vector3.Right * 0.28f).At(0, CabHeight, -0.22f) : Lamp(Palette.Red).At(0, CabHeight, 0),
                Bonnet > 0 ? Shape.Box(Width - 0.26f, waist, Bonnet + 0.2f, 0.09f).Painted(Paint).At(0, waist / 2 - 0.03f, 0.1f - (CabLength + Bonnet) / 2) : Shape.Empty,
                HasStacks ? Stack.At(Width / 2, 0.1f, CabLength / 2).Mirrored() : Shape.Empty);
            return cab.At(0, Floor, CabZ);
        }
    }

    /// <summary>
    /// The last point lies 0.05 below the rim, which gives the pipe a sunken top.
    /// </summary>
    private Shape Stack => Shape.Lathe(6, (0.1f, 0), (0.1f, CabHeight * 0.7f), (0.065f, CabHeight * 0.74f), (0.065f, CabHeight + 0.35f), (0, CabHeight + 0.3f))
        .Painted(Palette.Steel);

    private Shape Bed
    {
        get
        {
            // Each layer adds 0.24 to the stakes: three layers make them 0.72 high.
            var (side, height) = (Width / 2 - 0.03f, Layers * 0.24f);
            var boards = HasSideboards ? Shape.Box(0.05f, 0.13f, BedLength).Row(2, Vector3.Up * 0.2f).At(side, 0.22f, 0) : Shape.Empty;
            // One stake more than there are layers, spread to 0.1 from either end. Three layers on
            // a bed of 3.2 give four stakes, 1 apart. Layers divides the spacing, so it must not
            // be zero.
            var stakes = Shape.Box(0.09f, height, 0.09f).Row(Layers + 1, Vector3.Forward * (BedLength - 0.2f) / Layers).At(side, height / 2, 0);
            // The bed's upper face is at y 0 before the move, so BedTop is the height on which the
            // load rests. The planks rise only 0.01 above it.
            return Shape.Of(
                Shape.Box(Width + 0.04f, 0.14f, BedLength, 0.03f).Painted(Trim).At(0, -0.07f, 0),
                Shape.Box((Width - 0.2f) / 4 - 0.02f, 0.02f, BedLength - 0.14f).Painted(Palette.Plank).Row(4, Vector3.Right * (Width - 0.2f) / 4),
                (stakes + boards).Painted(Trim).Mirrored()).At(0, BedTop, BedZ);
        }
    }

    /// <summary>
    /// The foot is 0.04 above the origin. Placed at CabHeight, it sinks 0.02 into the roof, whose
    /// top is 0.06 above that height.
    /// </summary>
    private static Shape Lamp(Color color) => Shape.Box(0.19f, 0.14f, 0.16f, 0.04f).Painted(color).At(0, 0.11f, 0);
}
