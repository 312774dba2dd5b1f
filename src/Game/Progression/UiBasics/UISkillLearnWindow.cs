namespace Brackenrow.Game;

/// <summary>Introduces the skill, the businessman's bag or the store: one window with a picture and a button for each.</summary>
public sealed class UISkillLearnWindow : RadioComponent
{
    /// <summary>For the skill, the bag and the store, in that order.</summary>
    public Button[] Btns = [];

    public Node[] Icons = [];
    public Label title = null!;
    public Label des = null!;

    public override int LaunchOrder => LaunchOrders.Windows;

    protected override void OnWoken()
    {
        Btns[0].Clicked += () => UIMain.instance.ShowSkillBtn();
        foreach (var button in Btns)
            button.Clicked += () => Node.Active = false;
    }

    [RadioEvent(QZEvent.SKILL_OPEN)]
    private void HandleOffline(int eventId) => Show(0, "D_skill_tltle_1", "D_skill_desc_1");

    [RadioEvent(QZEvent.BAG_ICON)]
    private void BagIconView(int eventId) => Show(1, "D_car_box_title_1", "D_car_box_bubble_1");

    [RadioEvent(QZEvent.TimeShop_ICON)]
    private void TimeShopIconView(int eventId) => Show(2, "D_businessman_title_1", "D_businessman_bubble_1");

    private void Show(int variant, string key1, string key2)
    {
        for (var i = 0; i < Btns.Length; i++)
            Btns[i].Node.Active = Icons[i].Active = i == variant;

        (TermLabel.Of(title).Term, TermLabel.Of(des).Term) = (key1, key2);
        Node.Active = true;
    }
}
