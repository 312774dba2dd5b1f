namespace Brackenrow.Content;

/// <summary>The icons that a text can hold, by the names that its sprite tags use.</summary>
public static class InlineIcons
{
    public static void Register()
    {
        Assets.Register(Label.InlineSprites + "icon_gold", () => Icons.Coin);
        Assets.Register(Label.InlineSprites + "Icon_Diamond128", () => Icons.Gem);
        Assets.Register(Label.InlineSprites + "UI_Icon_ArrowRight", () => Icons.ArrowRight);
    }
}
