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
                Power(out view.lbPower, out view.lbPowerNext, upgrade: true),
                Kit.Area("Actions", Kit.ContentWidth, 180,
                    Kit.PriceButton(Icons.Coin, out view.btUpgrade, out view.lbNeedGold, out view.btUpgradeLabel),
                    Kit.IconButton(Icons.Star, out view.btSurmount, out view.btSurmountLabel, Tone.Purple, width: 560),
                    Kit.MaxMarker(out _).Saying(LocTermKeys.D_MaxLevel).As(out view.btMax)))
            .Docked().With(view).WindowOf(UITrigger.BuildingType.WeaponUpgrade);
    }

    public static RectNode Stand()
    {
        var view = new UIWeapon();
        return Kit.Window(out view.lbTitle, out view.btClose,
                Showcase(out view.weaponPoint, Tone.Purple),
                Power(out view.lbPower, out view.lbPowerNext, upgrade: false),
                Kit.Area("Actions", Kit.ContentWidth, 180,
                    Kit.Caption(LocTermKeys.WeaponIsWeaker).Tinted(Palette.Loss).At(Anchor.Center).As(out view.weakerWarning),
                    Kit.PriceButton(Icons.Coin, out view.btBuy, out view.lbNeedGold, out view.btBuyLabel),
                    Kit.Button(out view.btEquip, out view.btEquipLabel, Tone.Blue)))
            .Docked().With(view).WindowOf(UITrigger.BuildingType.Weapon);
    }

    // The figures take only the room that they need, which leaves the name its whole line. An upgrade goes up; a stand's
    // weapon is only compared with the one in hand.
    private static RectNode Power(out Label now, out Label next, bool upgrade) => Kit.Strip(
        Kit.Icon(Icons.Power),
        Kit.Name(LocTermKeys.Power_Atk),
        Kit.Text(out now, TextStyle.Body with { Color = upgrade ? Palette.Text : Palette.SoftText }).Snug(180),
        Kit.Row(6, upgrade ? Kit.Icon(Icons.ArrowUp, 44) : Kit.Icon(Icons.ArrowRight, 54).Named("Arrow"),
            Kit.Text(out next, TextStyle.Body with { Color = Palette.Gain }).Snug(150)));

    // The weapon starts side on, and is held a little above its butt.
    private static RectNode Showcase(out Node weaponPoint, Tone tone)
    {
        var showcase = Kit.Showcase(Kit.ModelPortrait(out var stand, modelHeight: 1.58f, tone, size: 340));
        weaponPoint = stand.AddPoint("WeaponPoint", Vector3.Up * 0.14f, yaw: -95).Add(new Highlight(Palette.Outline)).Node;
        return showcase;
    }
}
