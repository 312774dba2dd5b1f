namespace Brackenrow.Game;

/// <summary>The wardrobe's window: a list of <see cref="ClothLoader"/>s that opens on the outfit being worn.</summary>
public sealed class UIWardrobe : UpgradeView
{
    public Button btClose = null!;
    public Label lbTitle = null!;
    public ScrollView scrollView = null!;
    public Button btn_buff = null!;

    /// <summary>The panel that sums up the bonuses. A click anywhere on it hides it.</summary>
    public Button go_buff = null!;

    /// <summary>By outfit, the scroll position that brings it into view.</summary>
    public float[] pos = null!;

    protected override void OnWoken()
    {
        base.OnWoken();
        LocalizeTool.ChangeTerm(lbTitle, "D_Title_UIWardrobe");
        btClose.Bind(Close);
        btn_buff.Bind(() => go_buff.Node.Active = true);
        go_buff.Clicked += () => go_buff.Node.Active = false;
    }

    [RadioEvent(QZEvent.UI_SHOW)]
    private void OnShowUI(int eventId, UITrigger.BuildingType type, Node? sender)
    {
        if (type != UITrigger.BuildingType.Wardrobe)
            return;

        Tweens.Kill(scrollView);
        var (from, to) = (scrollView.Position, pos[playerData.CurrentCloth - 1]);
        if (from != to)
            Tween.Value(from, to, float.Abs(to - from), position => scrollView.Position = position).Eased(Ease.OutSine).For(scrollView);
    }
}
