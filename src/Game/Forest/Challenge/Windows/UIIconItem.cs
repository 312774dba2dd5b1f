namespace Brackenrow.Game;

/// <summary>An amount in a list of rewards.</summary>
public sealed class UIIconItem : Component
{
    public Label itemnum = null!;

    public void Init(HugeNum num) => itemnum.Text = num.ToString();
}
