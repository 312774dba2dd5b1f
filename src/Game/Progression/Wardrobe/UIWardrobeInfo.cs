namespace Brackenrow.Game;

/// <summary>Lists the summed bonuses of all the outfits bought.</summary>
public sealed class UIWardrobeInfo : TranslatedView
{
    public Label infoText = null!;

    protected override void OnEnable() => RefreshInfo();

    protected override void OnLanguageChanged() => RefreshInfo();

    private void RefreshInfo() =>
        infoText.Text = string.Join('\n', ClothBonus.Types.Select(type => new ClothBonus(type, playerData.GetClothBuffValue(type)).Text)) + " ";
}
