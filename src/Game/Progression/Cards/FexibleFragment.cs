namespace Brackenrow.Game;

/// <summary>Draws one fragment: the colour and name of its kind, its card's picture and its place on the card.</summary>
public sealed class FexibleFragment : RadioComponent
{
    public Color purple = AllColor.BusinessPurple;
    public Color red = AllColor.SkillRed;
    public Color yellow = AllColor.PetYellow;
    public Image bg = null!;
    public Image icon = null!;
    public Label? lbName;
    public Label lbLv = null!;

    private string key = NameTerm(ItemType.skill);

    /// <summary>The term of what fragments of a kind are called.</summary>
    public static string NameTerm(ItemType kind) => kind switch
    {
        ItemType.pet => "D_Challenge_UI_Reward_text_2",
        ItemType.businessman => "D_Challenge_UI_Reward_text_3",
        _ => "D_Challenge_UI_Reward_text_1",
    };

    /// <summary>The mark of a place on a card; none outside 1 to 3.</summary>
    public static string? Numeral(int place) => place switch { 1 => "I", 2 => "II", 3 => "III", _ => null };

    public void SetFrament(ItemConf conf)
    {
        key = NameTerm(conf.itemtype);
        ShowName(QZEvent.LANGUAGE_TRANSLATE);
        var color = conf.itemtype switch { ItemType.skill => red, ItemType.pet => yellow, ItemType.businessman => purple, _ => Color.White };
        Variant(color, CardCollection.Picture(conf.icon), conf.itemNum);
    }

    public void Variant(Color color, Sprite? sprite, int i) => (bg.Color, icon.Sprite, lbLv.Text) = (color, sprite, Numeral(i) ?? lbLv.Text);

    [RadioEvent(QZEvent.LANGUAGE_TRANSLATE)]
    private void ShowName(int eventId) => lbName?.Text = Language.Translate(key);
}
