namespace Brackenrow.Content;

/// <summary>The windows of the smithy and of the weapon stands.</summary>
public static class WeaponWindows
{
    public static RectNode Upgrade()
    {
        var view = new UIWeaponUpgrade();
        return Kit.Window(out view.lbTitle, out view.btClose,
                Showcase(out view.weaponPoint, Tone.Blue),
                Kit.Heading(out view.lbWeaponName),
                Kit.Bar(out view.imgWeaponProgress, Tone.Gold, height: 40),
                Kit.Strip(
                    Kit.Icon(Icons.Power),
                    Kit.Name(LocTermKeys.Power_Atk),
                    Kit.Text(out view.lbPower, TextStyle.Body).Snug(180),
                    Kit.Row(6, Kit.Icon(Icons.ArrowUp, 44),
                        Kit.Text(out view.lbPowerNext, TextStyle.Body with { Color = Palette.Gain }).Snug(150))),
                Kit.Area("Actions", Kit.ContentWidth, 180,
                    Kit.PriceButton(Icons.Coin, out view.btUpgrade, out view.lbNeedGold, out view.btUpgradeLabel),
                    Kit.IconButton(Icons.Star, out view.btSurmount, out view.btSurmountLabel, Tone.Purple),
                    Kit.MaxMarker(out _).Saying(LocTermKeys.WeaponMax).As(out view.btMax)))
            .Docked().With(view).WindowOf(UITrigger.BuildingType.WeaponUpgrade);
    }

    public static RectNode Stand()
    {
        var view = new UIWeapon();
        return Kit.Window(out view.lbTitle, out view.btClose,
                Showcase(out view.weaponPoint, Tone.Purple),
                Kit.Compare(Icons.Power, LocTermKeys.Power_Atk, out view.lbPower, out view.lbPowerNext),
                Kit.Area("Actions", Kit.ContentWidth, 180,
                    Kit.Caption(LocTermKeys.WeaponIsWeaker).Tinted(Palette.Loss).At(Anchor.Center).As(out view.weakerWarning),
                    Kit.PriceButton(Icons.Coin, out view.btBuy, out view.lbNeedGold, out view.btBuyLabel),
                    Kit.Button(out view.btEquip, out view.btEquipLabel, Tone.Blue)))
            .Docked().With(view).WindowOf(UITrigger.BuildingType.Weapon);
    }

    // The weapon starts side on, and is held a little above its butt.
    private static RectNode Showcase(out Node weaponPoint, Tone tone)
    {
        var showcase = Kit.Showcase(Kit.ModelPortrait(out var stand, modelHeight: 1.58f, tone, size: 340));
        weaponPoint = stand.AddPoint("WeaponPoint", Vector3.Up * 0.14f, yaw: -95).Add(new Highlight(Palette.Outline)).Node;
        return showcase;
    }
}
