/*
 * Fills the developer console with entries that read and change the running game. Register adds
 * them group by group through the static methods of CheatConsole, mostly as a setter with a getter
 * or as a single action. The lambdas look up the game's state when they run, but the lists of
 * clothes and weapons are built at once, so the player data, the resources and the language must
 * be ready before Register is called. Refused input ends in a CCError or a line in the log.
 */
using System.Globalization;
using QZ.Cheating;
using static System.FormattableString;
using static QZ.Cheating.CheatConsole;

namespace Brackenrow.Game;

/// <summary>The game's entries in the developer console. Their order gives them their numbers, so new ones go at the end.</summary>
public static class ConsoleEntries
{
    private static GameApplication App => GameApplication.App;

    /// <summary>
    /// Looked up on each use, so a lambda that names Data works on the player data of the moment it
    /// runs.
    /// </summary>
    private static PlayerData Data => App.playerData;

    public static void Register(QZUIController ui)
    {
        // Throwing is how a converter refuses text; returning a default would pass a mistyped
        // number on to the entry.
        RegisterConverter<HugeNum>(text => HugeNum.TryParse(text, out var number) ? number : throw new CCError("大数值格式错误"), stringify: null);
        Cheat("显示帧率", on => ui.FrameTimeOverlay.Enabled = on, () => ui.FrameTimeOverlay.Enabled);
        AddStocks();
        AddEquipment();
        AddDiagnostics();
        CheatTrigger("<color=#15FFFF>自动武器</color>", () => QZDebugLayer.Instance?.ShowAutoWeaponLayer());
        CheatTrigger("<color=yellow>切换主界面显示</color>", ui.uiMain.SwitchMainUIShow);
        AddStore();
        Cheat("禁用时间防护", off => TimeUtil.antiTimeCheatDisabled = off, () => TimeUtil.antiTimeCheatDisabled);
        Cheat("广告快速跳过", on => AdMgr.quickAd = on, () => AdMgr.quickAd);
        // A method group, unlike the lambdas, fixes its target here: Data is read once, at
        // registration.
        CheatTrigger("<color=white>删除存档</color>", Data.DeleteAllData);
        Cheat("林场挑战次数+", tries => Data.forestry_residuenum += tries, () => Data.forestry_residuenum);
    }

    private static void AddStocks()
    {
        // What is typed is added, while the getter shows the total: 500 typed at a balance of 200
        // asks for 700.
        Cheat("金币+", coins => Data.CoinValue += coins, () => Data.CoinValue);
        CheatTrigger("<color=white>金币加10000000</color>", () => Data.CoinValue += 1_000_000);
        Cheat("添加碎片(id1,num1,id2,num2,...)", AddFragments, () => "");
        Cheat("钻石+", gems => Data.AddDiamond(gems, ""), () => Data.GemValue);
        CheatTrigger("<color=white>钻石加1000</color>", () => Data.AddDiamond(1000, "作弊"));
        Cheat("林场等级", SetForestLevel, () => Data.ForestLevel);
        Cheat("原木+", wood => Data.WoodValue += wood, () => Data.WoodValue);
        Cheat("经验+", exp => Data.TreeExp += exp, () => Data.TreeExp);
        CheatTrigger("<color=white>林场经验加5000</color>", () => Data.TreeExp += 5000);
    }

    private static void AddEquipment()
    {
        int[] clothes = [.. Enumerable.Range(1, QZResources.Instance.ClothesResList.Length)];
        // Codes count from 1, so three weapons give codes 1, 2 and 3. The names are translated now
        // and stay as they are if the language changes later.
        string[] weapons = [.. Enumerable.Range(1, QZResources.Instance.WeaponResList.Length).Select(code => Language.Translate($"D_Weapon_Name_{code}"))];
        CheatOptions("更换服装", clothes, code => Data.CurrentCloth = code, () => Data.CurrentCloth);
        // A name is turned back into its code by position: the third name has index 2 and code 3.
        // IndexOf takes the first match, so names must differ. A current code outside the list
        // shows as null.
        CheatOptions<string?>("<color=purple>更换武器</color>", weapons,
            name => Data.CurrentWeapon = Array.IndexOf(weapons, name) + 1, () => weapons.ElementAtOrDefault(Data.CurrentWeapon - 1));
    }

    private static void AddDiagnostics()
    {
        Print("版本号", () => AppUtil.AppVersion);
        Print("Umeng测试设备ID", () => UmengAnalysis.Client?.TestDeviceInfo ?? "[读取失败!]");
        Cheat("UmengLogEnabled", SetAnalyticsLog, () => Persist.GetBool(UmengAnalysis.LogFlag));
        // The three clocks side by side: Wrp follows Sys while the time protection is disabled,
        // and Ubt otherwise.
        Print("系统时间", () => Invariant($"Sys: {WallClock.DeviceNow} Ubt: {WallClock.ProtectedNow} Wrp: {TimeUtil.Now()}"));
    }

    private static void AddStore()
    {
        CheatTrigger("**限时商店 解锁", () => Data.isLSUnlock = true);
        // Both are spans from now, so a moment already past shows as negative.
        Print("**限时商店 时间**", () => $"打开时间 {App.limitStoreCtr.OpenDateTime - TimeUtil.Now()}  \n 关闭时间 {Data.LS_CloseDateTime - TimeUtil.Now()}");
        CheatTrigger("**限时商店 cd =0 ", () => Radio.Emit(QZEvent.LS_ResetTimer));
        Cheat("**限时商店 打开时长", minutes => LimitStoreCtr.openDur = minutes, () => LimitStoreCtr.openDur);
        // One number sets both bounds: 5 gives 5 and 6, and the getter shows the lower.
        Cheat("**限时商店 关闭时长", minutes => (LimitStoreCtr.minMinu, LimitStoreCtr.maxMinu) = (minutes, minutes + 1), () => LimitStoreCtr.minMinu);
    }

    // A level without a row would be saved, and would then break every launch.
    private static void SetForestLevel(int level)
    {
        if (level > App.ReadTablesManager.ForestMaxLevel)
            throw new CCError($"超出等级范围[1, {App.ReadTablesManager.ForestMaxLevel}]");

        // Zero and negative levels are dropped without a message; only a level that is too high is
        // reported.
        if (level > 0)
            Data.ForestLevel = level;
    }

    private static void AddFragments(string pairs)
    {
        if (string.IsNullOrEmpty(pairs))
            return;

        // "3,10,4" splits into the pair 3, 10 and a lone 4. The lone one fails the two-element
        // pattern and is logged, while the good pair is still granted.
        foreach (var pair in pairs.Split(',').Chunk(2))
        {
            if (pair is [var first, var second] && Read(first) is { } id && Read(second) is { } count)
                App.dropCtr.DropShopItem(id, count);
            else
                Log.Error($"Not an item and a count: {string.Join(',', pair)}");
        }

        // Sent once after all the pairs, even when some were refused.
        Radio.Emit(QZEvent.UPDATE_DROPLIST);

        // Null rather than 0 marks unreadable text, so that a typed 0 still counts as a number.
        static int? Read(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    private static void SetAnalyticsLog(bool on)
    {
        // Saved as well as applied, because the console entry's getter reads the saved flag.
        Persist.SetBool(UmengAnalysis.LogFlag, on);
        UmengAnalysis.SetLogEnabled(on);
    }
}
