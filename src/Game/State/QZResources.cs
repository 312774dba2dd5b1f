namespace Brackenrow.Game;

/// <summary>The registry of shared assets, which the scene fills. The start hook reads it before it has woken.</summary>
public sealed partial class QZResources : MBSingleton<QZResources>
{
    public const string SND_FANGMUTOU = "SndFangMuTou";
    public const string SND_GENGHUANFUZHUANG = "SndGengHuanFuZhuang";
    public const string SND_GETGEM = "SndGetGem";
    public const string SND_GETGOLD = "SndGetGold";
    public const string SND_GONGFANGSHENGJI = "SndGongFangShengji";
    public const string SND_JIAGONGCHANGSHENGJI = "SndJiaGongChangShengJi";
    public const string SND_QICHESHENGJI = "SndQiCheShengJi";
    public const string SND_RENGONGJIANGYU = "SndRenGongJiangYu";
    public const string SND_WUQISHENGJI = "SndWuQiShengJi";

    public TreeConf mapConf = null!;

    /// <summary>The colour of a price that the player can pay.</summary>
    public Color PriceColor;

    /// <summary>The colour of a price that is too high.</summary>
    public Color PriceColorLock;

    /// <summary>Named "Tree_Icon_" and a number from 1.</summary>
    public Sprite[]? treeIcons;

    public override int LaunchOrder => LaunchOrders.Controllers;

    public int MaxTreeIconNum => treeIcons?.Length ?? 0;

    public Sprite? GetTreeIcon(int level) => treeIcons?.FirstOrDefault(icon => icon.Name == $"Tree_Icon_{level % MaxTreeIconNum + 1}");
}
