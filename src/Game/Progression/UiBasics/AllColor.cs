namespace Brackenrow.Game;

/// <summary>The colours that game code gives to widgets.</summary>
public static class AllColor
{
    public static readonly Color SkillRed = Color.FromBytes(254, 93, 94);
    public static readonly Color PetYellow = Color.FromBytes(255, 206, 69);
    public static readonly Color BusinessPurple = Color.FromBytes(147, 68, 243);
    public static readonly Color Gray94 = Color.FromBytes(255, 255, 255);
    public static readonly Color CompleteGreen = Color.FromBytes(126, 203, 86);
    public static readonly Color NoCompleteRed = Color.FromBytes(212, 52, 34);
    public static readonly Color Gray111 = Color.FromBytes(214, 192, 148);

    /// <summary>The album's chosen tab: its name in grey on a light face, beside the white names of the others.</summary>
    public static readonly Color NotChose = Color.FromBytes(111, 111, 111);
    public static readonly Color UnlockBlack = Color.FromBytes(128, 128, 128, 128);
    public static readonly Color PowerRed = Color.FromBytes(224, 4, 0, 148);
    public static readonly Color MoveBlue = Color.FromBytes(6, 105, 255, 148);
    public static readonly Color AtSpeedGreen = Color.FromBytes(84, 204, 3, 148);
    public static readonly Color TimeBlueness = Color.FromBytes(5, 214, 177, 148);
    public static readonly Color UnLockText = Color.FromBytes(106, 106, 106, 106);
    public static readonly Color UnLockTextBg = Color.FromBytes(217, 217, 217, 217);
    public static readonly Color BoxOpenGreen = Color.FromBytes(81, 255, 20);
    public static readonly Color OpenBlue = Color.FromBytes(0, 135, 211);

    // Pure red is lost in a gain label's dark outline.
    public static readonly Color GainLabelLoss = Color.Hex(0xFF8070);
    public static readonly Color PowerBuffBack = Color.Hex(0xFF6764);
    public static readonly Color SpeedBuffBack = Color.Hex(0x62CA0E);
    public static readonly Color RangeBuffBack = Color.Hex(0x55A2FF);
    public static readonly Color DebugFlash = new(1, 0, 1);
}
