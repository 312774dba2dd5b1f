namespace Brackenrow.Game;

/// <summary>A level of the factory and its storehouse.</summary>
public sealed class FactoryConf
{
    public int level;

    /// <summary>The logs made in one step.</summary>
    [BigNumber] public string num = "";

    /// <summary>The price of the next level.</summary>
    [BigNumber] public string cost = "";

    [BigNumber] public string robotNum = "";
    [BigNumber] public string logMax = "1000";

    private HugeNum? _Num, _Cost, _RobotNum, _LogMax;

    public HugeNum Num => _Num ??= new HugeNum(num);

    public HugeNum Cost => _Cost ??= new HugeNum(cost);

    public HugeNum RobotNum => _RobotNum ??= new HugeNum(robotNum);

    public HugeNum LogMax => _LogMax ??= new HugeNum(logMax);
}
