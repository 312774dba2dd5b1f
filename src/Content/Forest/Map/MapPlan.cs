namespace Brackenrow.Content;

/// <summary>
/// Where everything stands. From south to north: workshop road, workshops, factory yard, main road, high street, gate, meadow,
/// forest, trail, challenge strip. Rectangles lie on the ground, with world z as their y.
/// </summary>
public static class MapPlan
{
    // The view is 9 units across at the player, and reaches 9.5 to the south and 18 to the north.
    public const float CameraPitch = 41;
    public const float CameraHeight = 20;
    public const float FieldOfView = 30;

    // The scale of models. Anything hides a little more than its own height of ground to its north.
    public const float HouseHeight = 3.6f;
    public const float TruckLength = 3.2f;

    // The truck drives from west to east. It appears and vanishes far outside the fence, where the camera cannot follow.
    public const float RoadWidth = 2.6f;
    public const float MainRoadZ = -21.3f;
    public const float WorkshopRoadZ = -38.9f;

    /// <summary>The fenced land: village, meadow and forest.</summary>
    public static readonly Rect Grounds = Rect.Between(new(-14, -41), new(16.5f, 16));

    public static readonly Vector3 Spawn = At(0, -16.6f);
    public static readonly Vector3 ChallengeReturn = ChallengeRun.ReturnPoint;

    /// <summary>The only gap in the fence between village and meadow, which the tutorial's barrier closes.</summary>
    public static readonly Plot Gate = new(0, -12.4f, 5.6f, 0.4f);
    public static readonly Vector3 TutorialTree = At(0, -4);
    public static readonly Vector3 TutorialReturn = At(0, -9);

    public static readonly Plot Wardrobe = new(-10.2f, -15.6f, 3, 2.6f);
    public static readonly Plot House = new(-4.2f, -15.3f, 3.8f, 3.2f);
    public static readonly Plot Smithy = new(4.1f, -15.4f, 3.6f, 3);
    public static readonly Plot WeaponStand = new(9, -16.3f, 1.2f, 1.2f);
    /// <summary>With room for the player to pass between them.</summary>
    public static readonly Plot[] WeaponRacks = [new(11.6f, -16.3f, 2.1f, 1.2f), new(14.4f, -16.3f, 2.1f, 1.2f)];

    /// <summary>Far enough south that even its roof is out of view from the gate.</summary>
    public static readonly Plot Factory = new(-4.6f, -26.2f, 4, 3.2f);
    public static readonly Plot LogPile = new(-1.5f, -26.4f, 1.8f, 2);
    public static readonly Plot TruckBay = new(2.4f, -26, 2.2f, 3.8f);
    public static readonly Plot CarStation = new(5.8f, -26, 3, 2.6f);
    public static readonly Plot Store = new(11.2f, -26, 3.2f, 2.6f);
    public static readonly Vector3 BagLanding = At(0, -23.5f);
    public static readonly Vector3 BagZone = At(0.45f, -24.8f);

    public static readonly Plot Cage = new(-12, -25.6f, 2, 2);
    public static readonly Plot PetHouse = new(-8.8f, -25.4f, 1.6f, 1.6f);
    public static readonly Vector3 PetHome = At(-7.8f, -27.3f);
    public static readonly Vector3 PetRest = At(-9.4f, -27.2f);

    /// <summary>In id order, west to east. Each holds the house and its pile of goods.</summary>
    public static readonly Plot[] Workshops = [.. Enumerable.Range(-2, 5).Select(i => new Plot(2.5f + i * 5, -33.8f, 3.5f, 2.8f))];

    public static readonly Vector3 RobotHome = At(-1.4f, -28.6f);

    /// <summary>The robot walks in straight lines, so it stops behind the row, where it shows through the gaps.</summary>
    public static readonly Vector3[] RobotStops = [.. Workshops.Select(plot => At(plot.X - 2.5f, plot.Z + 1.4f))];

    public static readonly Plot Pond = new(-5.2f, -9.3f, 5.4f, 3.8f);
    public static readonly Plot NextMapSign = new(7.6f, -8.2f, 1.8f, 0.6f);

    /// <summary>Room for 250 tree slots some 1.5 apart. Nothing else stands here.</summary>
    public static readonly Rect Forest = Rect.Between(new(-12.6f, -6.4f), new(15.2f, 14.8f));

    /// <summary>The fenced way from the forest to the challenge door.</summary>
    public static readonly Rect Trail = Rect.Between(new(-4, 16), new(4, 34.5f));

    /// <summary>The gap in the fence across the trail's end.</summary>
    public static readonly Plot ChallengeDoor = new(0, 34.5f, 3.6f, 0.6f);
    public static readonly Rect Strip = Rect.Between(new(-4, 34.5f), new(4, 72));

    /// <summary>The strip's tree points count their z from here.</summary>
    public static readonly Vector3 StripOrigin = At(0, 36.5f);

    public static readonly Vector3 TruckEntry = At(-27, MainRoadZ);
    public static readonly Vector3 SalePoint = At(29, MainRoadZ);

    public static readonly Vector3[] MainRoad =
    [
        TruckEntry, At(-20, MainRoadZ), At(-14, MainRoadZ), At(-8, -21.6f), At(-1, -21.3f), At(6.5f, -21),
        At(12, -21.5f), At(16.5f, MainRoadZ), At(22, MainRoadZ), SalePoint,
    ];

    public static readonly Vector3[] WorkshopRoad =
    [
        TruckEntry, At(-25, -28), At(-23, -35), At(-19, -38.5f), At(-14, WorkshopRoadZ), At(-11, WorkshopRoadZ),
        At(1, WorkshopRoadZ), At(13, WorkshopRoadZ), At(16.5f, WorkshopRoadZ), At(21.5f, -38.5f), At(25.5f, -35), At(27, -28), SalePoint,
    ];

    /// <summary>Every plot whose zone opens a window.</summary>
    public static Plot[] PlotsWithZones =>
        [Wardrobe, House, Smithy, WeaponStand, Factory, CarStation, Store, .. Workshops, NextMapSign, ChallengeDoor];

    public static Plot[] Plots => [.. PlotsWithZones, .. WeaponRacks, LogPile, TruckBay, Cage, PetHouse, Pond];

    private static Vector3 At(float x, float z) => new(x, 0, z);

    public static Vector3[] DriveInFront => MainRoad[..6];

    public static Vector3[] DriveInBack => [MainRoad[5], At(4.2f, -21.4f), At(2.7f, -22.9f), At(2.4f, -24.6f), TruckBay.Center];

    public static Vector3[] DriveOut => [.. Enumerable.Reverse(DriveInBack), .. MainRoad[6..]];

    public static Vector3[] DriveInWorkshop => WorkshopRoad[..6];

    /// <summary>One point before each workshop, in id order.</summary>
    public static Vector3[] LoadWorkshop => [.. Workshops.Select(plot => At(plot.X, WorkshopRoadZ))];

    public static Vector3[] DriveOutWorkshop => WorkshopRoad[7..];
}
