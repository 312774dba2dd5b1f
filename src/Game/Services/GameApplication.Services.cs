/*
 * Runs in OnStartup right after the clock and before the tables and the player's data exist, so
 * nothing here may read either of them.
 */
namespace Brackenrow.Game;

// The start-up of analytics and advertising.
public sealed partial class GameApplication
{
    /// <summary>
    /// Null until StartAdvertising has run.
    /// </summary>
    public GameAdController gameAdController = null!;

    private static void StartAnalytics()
    {
        Configurations.LoadFromYamlResources<UmengConf>(UmengAnalysis.ConfigName, UmengAnalysis.Config);
        UmengAnalysis.Initialize();
        if (Persist.GetBool(UmengAnalysis.LogFlag, false))
            UmengAnalysis.SetLogEnabled(true);

        GameAnalytics.GameStartUp();
    }

    private void StartAdvertising()
    {
        AdMgr.Instance.RegisterSdk(new VessaNativeAds());
        AdMgr.Instance.Initialize();
        gameAdController = Node.Add<GameAdController>();
    }
}
