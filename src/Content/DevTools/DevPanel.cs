/*
 * Lays out one window with two layers, the password form and the list of debug values, and starts
 * with the first shown and the second hidden. Build and its helpers write parts of the tree into
 * the fields of QZDebugLayer while the tree is made, and the view joins the finished window last.
 * Button and Value discard the button they make, so the node name they give it is what ties it to
 * the view.
 */
namespace Brackenrow.Content;

/// <summary>The developer panel. <see cref="QZDebugLayer"/> knows its buttons by their names.</summary>
public static class DevPanel
{
    private const float RowHeight = 92;
    /// <summary>
    /// Two buttons of this width share a row: tools and enter, or confirm and cancel.
    /// </summary>
    private const float HalfWidth = 372;

    public static RectNode Build(QZDebugLayer panel)
    {
        var window = Kit.Window(LocTermKeys.Dev_Title, close: out var close,
            PasswordLayer(panel).As(out panel.passwordLayer),
            DebugLayer(panel).As(out panel.debugLayer).Hidden());
        // Kit.Window makes this button itself, so it gets its name afterwards.
        close.Node.Name = "BT_Close";

        // The one window that is built inactive: it wakes when a password arrives.
        return window.Named("Developer panel").Modal().Hidden().With(panel);
    }

    private static RectNode PasswordLayer(QZDebugLayer panel)
    {
        var field = Kit.Input(out panel.passwordField, out panel.passwordHint, secret: true);
        panel.passwordHint.Color = Palette.Loss;
        return Kit.Column(
            Kit.Row(Kit.Icon(Icons.Lock), Kit.Heading(LocTermKeys.Dev_Password).Snug()),
            field,
            Kit.Row(Button("BT_Tools", LocTermKeys.Dev_Tools, Tone.Wood, 130), Button("BT_Password", LocTermKeys.Dev_Enter, Tone.Green, 130)));
    }

    /// <summary>
    /// The frame rate row is the one value row that hands a part of itself to the panel; the other
    /// eight have just their button's name. As stores a whole node, as for adGroup and
    /// clearGameDataTip.
    /// </summary>
    private static RectNode DebugLayer(QZDebugLayer panel) => Kit.Column(10,
        Value(Icons.Coin, LocTermKeys.Token1, "BT_Coin", LocTermKeys.Dev_Add),
        Value(Icons.Gem, LocTermKeys.Token2, "BT_Diamond", LocTermKeys.Dev_Add),
        Value(Icons.Wood, LocTermKeys.Dev_Wood, "BT_Wood", LocTermKeys.Dev_Add),
        Value(Icons.Star, LocTermKeys.Dev_Experience, "BT_TreeExpSelection", LocTermKeys.Dev_Add),
        Value(Icons.Tree, LocTermKeys.Dev_Forest, "BT_Forest", LocTermKeys.Dev_Set),
        Value(Icons.Map, LocTermKeys.Dev_Map, "BT_MapSelection", LocTermKeys.Dev_Set),
        Value(Icons.Shirt, LocTermKeys.Dev_Clothes, "BT_ClothesSelection", LocTermKeys.Dev_Set),
        Value(Icons.Axe, LocTermKeys.Dev_Weapon, "BT_WeaponSelection", LocTermKeys.Dev_Set),
        Value(Icons.Clock, LocTermKeys.Dev_FrameRate, "BT_FPS", LocTermKeys.Dev_Set).Giving(out panel.inputFps),
        Kit.Line(
            DevPieces.Check(LocTermKeys.Dev_DebugMode, out panel.debugToggle),
            DevPieces.Check(LocTermKeys.Dev_ShowFps, out panel.fpsToggle),
            DevPieces.Check(LocTermKeys.Dev_Videos, out panel.adToggle)),
        Kit.VideoButton(out _, LocTermKeys.Dev_TestVideo, height: 110)
            .With(new SimpleRewardVideoButton { videoName = SimpleRewardVideoButton.RewardVideoName.DoubleGold }).As(out panel.adGroup).Hidden(),
        Button("BT_ClearGameData", LocTermKeys.Dev_Clear, Tone.Red).Giving(out panel.btClearGameData),
        Kit.Row(Button("BT_AreYouSure", LocTermKeys.Dev_AreYouSure, Tone.Red), Button("BT_Cancel", LocTermKeys.Dev_Cancel, Tone.Green))
            .As(out panel.clearGameDataTip));

    /// <summary>
    /// The input gets no name and is not handed out here, so its place in the same line as the
    /// named button is what links the two.
    /// </summary>
    private static RectNode Value(Sprite icon, string nameTerm, string button, string verbTerm) => Kit.Line(
        Kit.Icon(icon, 68),
        Kit.Name(nameTerm),
        Kit.Input(out _, out _, width: 220, height: 84),
        Kit.Button(out _, verbTerm, width: 170, height: RowHeight).Named(button)).High(RowHeight);

    private static RectNode Button(string name, string term, Tone tone, float height = 110) => Kit.Button(out _, term, tone, HalfWidth, height).Named(name);
}
