namespace Brackenrow.Game;

/// <summary>A kind of special tree. Times are in seconds.</summary>
public sealed class SpecialTreeConf
{
    public int id;
    public string model = "";
    public string icon = "";
    public Tree.TreeType type;
    public RewardType reward;

    /// <summary>The buff's ratio, the wood factor, or the least and the most gems.</summary>
    public float[] parameter = null!;

    public int adParameter;
    public int normalDuration;
    public int adDuration;

    /// <summary>The first cooldown of a run: one value or a range.</summary>
    public int[] loginCd = null!;

    /// <summary>Every later cooldown: one value or a range.</summary>
    public int[] commonCd = null!;

    /// <summary>The hits that fell it.</summary>
    public int times;

    /// <summary>The chance that it appears when its cooldown ends.</summary>
    public float chance;
}
