using System.Text.Json.Nodes;

namespace Brackenrow.Game;

/// <summary>Builds the publisher's records of the player's progress. Nothing in the game keeps or sends them.</summary>
public static partial class TarvinGameAnalytics
{
    /// <summary>Lets tests see a record, with the name of its kind, before it is dropped.</summary>
    public static event Action<string, JsonObject>? Built;

    public static void tarvin_game_init(int initid, string initname, int initresult)
    {
        Build("init", ("initid", initid), ("initname", initname), ("initresult", initresult));
        makeDic();
    }

    public static void tarvin_game_login() => Build("login");

    public static void tarvin_game_logout(string onlinetime) => Build("logout", ("onlinetime", onlinetime));

    public static void tarvin_game_guide(string guideid, string guidedesc, string step) =>
        Build("guide", ("guideid", guideid), ("guidedesc", guidedesc), ("step", step));

    public static void tarvin_game_levelup(int aflevel, int beflevel) =>
        Build("levelup", ("aflevel", aflevel), ("beflevel", beflevel), ("levelname", "林场等级"));

    public static void tarvin_game_moneyflow(int addorreduce, int mchange, string moneyleft, string reason) =>
        Build("moneyflow", ("moneytype", 1), ("addorreduce", addorreduce), ("mchange", mchange), ("moneyleft", moneyleft), ("reason", reason));

    public static void tarvin_game_itemflow(int itemtype, int itemid, string itemname, int addorreduce, int ichange, int itemleft, string reason) =>
        Build("itemflow", ("itemtype", itemtype), ("itemid", itemid), ("itemname", itemname), ("addorreduce", addorreduce),
            ("ichange", ichange), ("itemleft", itemleft), ("reason", reason));

    public static void tarvin_game_unlock(string unlockname) => Build("unlock", ("unlockname", unlockname));

    public static void tarvin_game_buttonclick(string buttonname, int buttonresult) =>
        Build("buttonclick", ("buttonname", buttonname), ("buttonresult", buttonresult));

    public static void tarvin_game_otherlevelup(string othertype, string othername, int bef, int af) =>
        Build("otherlevelup", ("othertype", othertype), ("othername", othername), ("uptype", "level"), ("bef", bef), ("af", af));

    public static void tarvin_game_battlemap(int mapid, int battleresult, int costtime, string Treasurechest, int passed) =>
        Build("battlemap", ("battletype", "挑战模式"), ("mapid", mapid), ("battleresult", battleresult), ("costtime", costtime),
            ("passed", passed), ("Treasurechest", Treasurechest));

    private static void Build(string kind, params ReadOnlySpan<(string Name, JsonNode? Value)> fields)
    {
        var record = new JsonObject();
        foreach (var (name, value) in fields)
            record.Add(name, value);

        Built?.Invoke(kind, record);
    }
}
