/*
 * Gives each kind of progress or video step a method that names its fields and hands them to
 * Build, which makes one JSON object and raises Built with it. The steps of a video that have a
 * position share their first four fields through Placed. Apart from the records, a table files
 * video placements by name. It is filled by tarvin_game_init and read through GetObj, so init has
 * to come before any lookup.
 */
using System.Text.Json.Nodes;
using static Brackenrow.Game.SimpleRewardVideoButton;

namespace Brackenrow.Game;

/// <summary>Builds the publisher's records of the player's progress. Nothing in the game keeps or sends them.</summary>
public static class TarvinGameAnalytics
{
    /// <summary>Lets tests see a record, with the name of its kind, before it is dropped.</summary>
    public static event Action<string, JsonObject>? Built;

    // The records of reward videos.
    private static readonly Dictionary<RewardVideoName, TarvinADObj> tarvinObjs = [];

    /// <summary>
    /// The record is raised before the table is filled, so a Built handler that calls GetObj during
    /// the first init still gets null. A second init writes the same rows again and does no harm to
    /// the table.
    /// </summary>
    public static void tarvin_game_init(int initid, string initname, int initresult)
    {
        Build("init", ("initid", initid), ("initname", initname), ("initresult", initresult));
        makeDic();
    }

    public static void tarvin_game_login() => Build("login");

    public static void tarvin_game_logout(string onlinetime) => Build("logout", ("onlinetime", onlinetime));

    public static void tarvin_game_guide(string guideid, string guidedesc, string step) =>
        Build("guide", ("guideid", guideid), ("guidedesc", guidedesc), ("step", step));

    /// <summary>
    /// Takes aflevel first, while tarvin_game_otherlevelup takes bef first. Both are plain numbers,
    /// so the compiler does not notice a swap: a rise from 4 to 5 is (5, 4) here.
    /// </summary>
    public static void tarvin_game_levelup(int aflevel, int beflevel) =>
        Build("levelup", ("aflevel", aflevel), ("beflevel", beflevel), ("levelname", "林场等级"));

    /// <summary>
    /// The moneytype is fixed at 1, so callers cannot tell currencies apart except through the
    /// reason. The amount left is text, unlike the change, which is an int.
    /// </summary>
    public static void tarvin_game_moneyflow(int addorreduce, int mchange, string moneyleft, string reason) =>
        Build("moneyflow", ("moneytype", 1), ("addorreduce", addorreduce), ("mchange", mchange), ("moneyleft", moneyleft), ("reason", reason));

    public static void tarvin_game_itemflow(int itemtype, int itemid, string itemname, int addorreduce, int ichange, int itemleft, string reason) =>
        Build("itemflow", ("itemtype", itemtype), ("itemid", itemid), ("itemname", itemname), ("addorreduce", addorreduce),
            ("ichange", ichange), ("itemleft", itemleft), ("reason", reason));

    public static void tarvin_game_unlock(string unlockname) => Build("unlock", ("unlockname", unlockname));

    public static void tarvin_game_buttonclick(string buttonname, int buttonresult) =>
        Build("buttonclick", ("buttonname", buttonname), ("buttonresult", buttonresult));

    /// <summary>
    /// The uptype is fixed at "level", so only othertype and othername say what has risen.
    /// </summary>
    public static void tarvin_game_otherlevelup(string othertype, string othername, int bef, int af) =>
        Build("otherlevelup", ("othertype", othertype), ("othername", othername), ("uptype", "level"), ("bef", bef), ("af", af));

    /// <summary>
    /// Treasurechest comes before passed in the parameters but after it in the record, and its key
    /// keeps the capital letter.
    /// </summary>
    public static void tarvin_game_battlemap(int mapid, int battleresult, int costtime, string Treasurechest, int passed) =>
        Build("battlemap", ("battletype", "挑战模式"), ("mapid", mapid), ("battleresult", battleresult), ("costtime", costtime),
            ("passed", passed), ("Treasurechest", Treasurechest));

    /// <summary>
    /// Every record passes through here. The span takes either a list of pairs or the whole array
    /// from Placed, and a call without fields, as for login, gives an empty object.
    /// </summary>
    private static void Build(string kind, params ReadOnlySpan<(string Name, JsonNode? Value)> fields)
    {
        var record = new JsonObject();
        // Fields keep the order in which they are passed. A null string becomes a JSON null under
        // its key, and a name given twice makes Add throw.
        foreach (var (name, value) in fields)
            record.Add(name, value);

        // Handlers run at once, inside the caller's own call, so an exception in one reaches the
        // game code that reported. With no handler the record is simply dropped.
        Built?.Invoke(kind, record);
    }

    /// <summary>
    /// Null before init has run, and afterwards for a video name that makeDic does not list.
    /// </summary>
    public static TarvinADObj? GetObj(RewardVideoName videoName) => tarvinObjs.GetValueOrDefault(videoName);

    public static void tarvin_game_request(string ad_type, string rit_id) => Build("request", ("ad_type", ad_type), ("rit_id", rit_id));

    public static void tarvin_game_send(string ad_type, string rit_id, string ad_code) =>
        Build("send", ("ad_type", ad_type), ("rit_id", rit_id), ("ad_code", ad_code));

    public static void tarvin_game_button_show(string ad_type, string rit_id, string ad_position, string ad_position_type) =>
        Build("button_show", Placed(ad_type, rit_id, ad_position, ad_position_type));

    public static void tarvin_game_button_click(string ad_type, string rit_id, string ad_position, string ad_position_type) =>
        Build("button_click", Placed(ad_type, rit_id, ad_position, ad_position_type));

    /// <summary>
    /// Spreads the four shared fields and puts the two scene fields after them, so the record has
    /// six.
    /// </summary>
    public static void tarvin_game_show(
        string ad_type, string rit_id, string ad_position, string ad_position_type, string rit_scene, string rit_scene_describe) =>
        Build("show", [.. Placed(ad_type, rit_id, ad_position, ad_position_type), ("rit_scene", rit_scene), ("rit_scene_describe", rit_scene_describe)]);

    public static void tarvin_game_show_end(string ad_type, string rit_id, string ad_position, string ad_position_type, string result) =>
        Build("show_end", [.. Placed(ad_type, rit_id, ad_position, ad_position_type), ("result", result)]);

    /// <summary>
    /// The record's order is not the parameters' order: rit_id is the second argument but the last
    /// field.
    /// </summary>
    private static (string, JsonNode?)[] Placed(string adType, string ritId, string position, string positionType) =>
        [("ad_type", adType), ("ad_position", position), ("ad_position_type", positionType), ("rit_id", ritId)];

    /// <summary>
    /// Rows are keyed by video name, and a name listed twice would keep only its later row. A new
    /// placement needs a row here before GetObj can find it.
    /// </summary>
    private static void makeDic()
    {
        Add(1, "多倍奖励", "离线奖励", RewardVideoName.OfflineAward);
        Add(2, "加速", "氮气加速", RewardVideoName.ad_truck_time);
        Add(3, "加速", "车间加班", RewardVideoName.ad_wood_time);
        Add(4, "加速", "极速生产", RewardVideoName.ad_goods_time);
        Add(5, "多倍奖励", "钻石翻倍", RewardVideoName.ad_gem_reward);
        Add(6, "多倍奖励", "木材翻倍", RewardVideoName.ad_wood_reward);
        Add(7, "多倍奖励", "攻击buff", RewardVideoName.ad_power_time);
        Add(8, "多倍奖励", "攻速buff", RewardVideoName.ad_speed_time);
        Add(9, "多倍奖励", "范围buff", RewardVideoName.ad_range_time);
        Add(10, "加速", "人工降雨", RewardVideoName.RenGongJiangYu);
        Add(11, "多倍奖励", "双倍经验", RewardVideoName.ad_exp_time);
        Add(12, "补充次数", "树苗库存", RewardVideoName.InvertoryAdd);
        Add(13, "补充次数", "进入挑战", RewardVideoName.Challeng_Enter);
        Add(14, "补充次数", "挑战加时", RewardVideoName.Challeng_time);
        Add(15, "获得奖励", "汽车宝箱", RewardVideoName.BusinessFragment);
        Add(16, "获得奖励", "商店奖励1", RewardVideoName.LimitStore1);
        Add(17, "获得奖励", "商店奖励2", RewardVideoName.LimitStore2);
        Add(18, "多倍奖励", "林场升级", RewardVideoName.ad_treeUpgrade);
        Add(19, "多倍奖励", "双倍能量", RewardVideoName.ad_energy_time);

        // The position type comes before the position, the reverse of Placed. ritScene is 0 in
        // each row and the running number goes to ritSceneDescribe, so the first row becomes (0,
        // 1, "多倍奖励", "离线奖励", OfflineAward).
        static void Add(int describe, string positionType, string position, RewardVideoName name) =>
            tarvinObjs[name] = new TarvinADObj(0, describe, positionType, position, name);
    }
}

/// <summary>How the publisher files one video placement.</summary>
public sealed record TarvinADObj(int ritScene, int ritSceneDescribe, string adPositionType, string adPosition, RewardVideoName videoName);
