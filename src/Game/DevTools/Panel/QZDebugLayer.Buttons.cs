/*
 * Turns a click on one of the panel's buttons into an action. OnClickButton picks the panel's own
 * commands by node name and hands any other name to SetValue, which writes to the player's data or
 * to the frame pace. A name that neither knows does nothing and raises no error, so renaming a
 * node silently disconnects its button. Clearing the data takes two steps: AskBeforeClearing shows
 * the prompt, and only its confirming button reaches ClearAllData.
 */
using System.Globalization;

namespace Brackenrow.Game;

// A button's name chooses its action, and its value is in the text field that shares its parent.
public sealed partial class QZDebugLayer
{
    public Button btClearGameData = null!;

    /// <summary>Asks whether all data is really to go.</summary>
    public Node clearGameDataTip = null!;

    private static PlayerData Data => GameApplication.App.playerData;

    private static void SetValue(string button, string text)
    {
        // Text that is no whole number counts as 0: wood and experience then gain nothing, the
        // forest level and frame rate are refused by their guards, clothes and weapon clamp to 1,
        // and the map code becomes 0.
        var number = int.TryParse(text, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        switch (button)
        {
            // Currency is parsed from the text again as a HugeNum, so it is not bound to the range
            // of int; if that fails, no case matches and nothing is added.
            case "BT_Coin" when HugeNum.TryParse(text, out var coins):
                Data.CoinValue += coins;
                break;
            case "BT_Diamond" when HugeNum.TryParse(text, out var gems):
                Data.AddDiamond(gems, "");
                break;
            case "BT_Wood":
                Data.WoodValue += number;
                break;
            // The guard covers both names, and a level out of range is ignored, not clamped.
            case "BT_Forest" or "BT_TreeLevelSelection" when number >= 1 && number <= GameApplication.App.ReadTablesManager.ForestMaxLevel:
                Data.ForestLevel = number;
                break;
            case "BT_MapSelection":
                Data.MapCode = number;
                break;
            case "BT_ClothesSelection":
                Data.CurrentCloth = int.Clamp(number, 1, QZResources.Instance.ClothesResList.Length);
                break;
            case "BT_WeaponSelection":
                Data.CurrentWeapon = int.Clamp(number, 1, QZResources.Instance.WeaponResList.Length);
                break;
            case "BT_TreeExpSelection":
                Data.TreeExp += number;
                break;
            // A rate of 60 sets SyncCount to 1, and any other, such as 30, sets it to 2.
            case "BT_FPS" when number >= 1:
                (FramePace.TargetRate, FramePace.SyncCount) = (number, number == 60 ? 1 : 2);
                break;
        }
    }

    private static void ClearAllData()
    {
        // First, or the flush on the way out would write the save back.
        Data.DeleteAllData();
        Persist.DeleteAll();
        foreach (var save in Directory.GetFiles(Runtime.Host.DataFolder, "*.sav"))
            FileUtil.DeleteFile(save);

        AppUtil.Terminate();
    }

    private void OnClickButton(Button button)
    {
        Action action = button.Node.Name switch
        {
            "BT_Password" => CheckPassword,
            "BT_Tools" => OpenDebugLayer,
            "BT_ClearGameData" => () => AskBeforeClearing(true),
            "BT_Cancel" => () => AskBeforeClearing(false),
            "BT_AreYouSure" => ClearAllData,
            "BT_Close" => () => Node.Active = false,
            var name => () => SetValue(name, button.Node.Parent!.FindInChildren<InputField>()?.Text ?? ""),
        };
        action();
    }

    private void AskBeforeClearing(bool isAsking) => (clearGameDataTip.Active, btClearGameData.Node.Active) = (isAsking, !isAsking);
}
