/*
 * Of picks the terms, gem count and button name for a boost type, reading the tables and the
 * player's level afresh on each call. An offer is therefore a snapshot, to be built again when the
 * language or level changes. A type other than the three throws, so callers filter first.
 */
using System.Globalization;

namespace Brackenrow.Game;

/// <summary>What <see cref="UIADBufferWindow"/> says and pays for one of its three boosts, in the current language.</summary>
public sealed record BoostOffer(string Title, string RateName, string Description, float Gems, ButtonAnName ButtonName)
{
    /// <summary>
    /// The truck and the workshops keep these defaults, a rate of 1 against 2. Only the factory's
    /// offer replaces them, with its real output and twice that.
    /// </summary>
    public string PlainRate { get; private init; } = Rate(LocTerms.D_Car_ad_text_2, 1);

    public string BoostedRate { get; private init; } = Rate(LocTerms.D_Car_ad_text_2, 2);

    private static ReadTablesManager Tables => GameApplication.App.ReadTablesManager;

    /// <summary>
    /// Levels count from 1 and the table from 0, so level 3 reads entry 2.
    /// </summary>
    private static HugeNum FactoryOutput => Tables.factoryConfs[GameApplication.App.playerData.StorehouseLevel - 1].Num;

    // The "Workshop" terms are the factory's, and the "Factory" terms the workshops'.
    public static BoostOffer Of(ADBufferType type) => type switch
    {
        ADBufferType.ad_truck_time =>
            new(LocTerms.Car_ad_title, LocTerms.Car_ad_text_1, LocTerms.Car_ad_text_4, Tables.generalConf.TruckAdGem, ButtonAnName.氮气加速),
        ADBufferType.ad_wood_time =>
            new(LocTerms.Workshop_ad_title, LocTerms.Workshop_ad_text_1, LocTerms.Workshop_ad_text_4, Tables.generalConf.WoodAdGem, ButtonAnName.车间加班)
            {
                PlainRate = Rate(LocTerms.D_Workshop_ad_text_2, FactoryOutput),
                BoostedRate = Rate(LocTerms.D_Workshop_ad_text_3, FactoryOutput * 2),
            },
        ADBufferType.ad_goods_time =>
            new(LocTerms.Factory_ad_title, LocTerms.Factory_ad_text_1, LocTerms.Factory_ad_text_4, Tables.generalConf.GoodsAdGem, ButtonAnName.极速工坊),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// The term needs a {0} where the rate goes; without one the rate is silently left out.
    /// </summary>
    private static string Rate(string format, HugeNum rate) => string.Format(CultureInfo.InvariantCulture, format, rate);
}
