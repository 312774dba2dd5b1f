namespace Brackenrow.Game;

/// <summary>Fragments of one item in a list of rewards.</summary>
public sealed class UIItem : Component
{
    public Label Name = null!, Num = null!;
    public FexibleFragment fexibleFragment = null!;

    public void Init(HugeNum num, ItemConf icon)
    {
        LocalizeTool.ChangeTerm(Name, FexibleFragment.NameTerm(icon.itemtype));
        Num.Text = num.ToString();
        fexibleFragment.SetFrament(icon);
    }
}
