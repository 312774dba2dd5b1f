/*
 * Shoots all outfits as models, then the wardrobe window early and late in the game. The second
 * view changes the player data between visits and enters again, so each window shot reflects the
 * data set before it.
 */
namespace Brackenrow.Gallery;

/// <summary>The outfits and the wardrobe.</summary>
internal static class WardrobeViews
{
    [View("outfits", EmptyStage = true)]
    private static void All(Studio studio)
    {
        foreach (var (side, turn) in ((string, float)[])[("front", 160), ("back", 20)])
            studio.ShootModels([.. Outfits.All.Select(outfit => Outfits.TemplateOf(outfit).Instantiate())], side, turn, sameScale: true);
    }

    [View("wardrobe")]
    private static void Wardrobe(Studio studio)
    {
        var data = GameApplication.App.playerData;
        (data.ForestLevel, data.CoinValue) = (4, 300);
        studio.Enter(UITrigger.BuildingType.Wardrobe);
        studio.Shoot("first");

        // A late state: level 33, with outfit 9 first marked as owned and then worn, so that the
        // shot outside shows it on the player.
        data.ForestLevel = 33;
        data.SetClothIsHave(9);
        data.CurrentCloth = 9;
        studio.PutPlayerAt(MapPlan.Wardrobe.Zone + Vector3.Right * 2);
        studio.RunFor(1);
        studio.Shoot("outside");
        studio.Enter(UITrigger.BuildingType.Wardrobe);
        studio.Shoot("last");
        Stage.Find<UIWardrobe>()!.btn_buff.RaiseClicked();
        // One step lets the window answer the click before the shot.
        studio.Step();
        studio.Shoot("bonuses");
    }
}
