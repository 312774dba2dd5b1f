namespace Brackenrow.Game;

/// <summary>The texts that the offers of boosts have in common.</summary>
public static class BoostTexts
{
    /// <summary>With a leading colon, to follow the words "Time left".</summary>
    public static string TimeLeft(ADBufferType type) => ":" + TimeUtil.SecondsToMS((long)GameApplication.App.playerData.GetADTime(type));

    public static string Bonus(float gems) => FormattableString.Invariant($"+{gems:G7}");

    /// <summary>A boost's name, and in brackets whether it runs.</summary>
    public static string WithState(string name, bool isActive, Color active, Color inactive) =>
        $"{name}<color=#{QZUtils.ColorToHex(isActive ? active : inactive)}>({(isActive ? LocTerms.D_Actived : LocTerms.D_Inactivated)})</color>";
}
