/*
 * Runs the sawmill and the trucks on chosen amounts and photographs the yard, the two windows and
 * a sale, then raises the levels and shows the windows again. A second view sets the truck models
 * side by side, as built and then with goods in place of their logs.
 */
namespace Brackenrow.Gallery;

/// <summary>The sawmill, the trucks and their windows.</summary>
internal static class ProductionViews
{
    [View("production")]
    private static void Yard(Studio studio)
    {
        var data = GameApplication.App.playerData;
        (data.LogValue, data.LogInCar) = (140, 30);
        studio.RunFor(21);
        studio.PutPlayerAt(MapPlan.BagLanding + new Vector3(-1.4f, 0, -5));
        data.StoragedWoodValue += 40;
        studio.RunFor(2.4f);
        studio.Shoot("yard", zoom: 1.5f);
        studio.Enter(UITrigger.BuildingType.WoodSale);
        studio.Shoot("sawmill");
        data.CoinValue = 500;
        studio.Enter(UITrigger.BuildingType.CarStation);
        studio.Shoot("garage");
        studio.RunUntilSale();
        studio.Shoot("sale");

        // The garage is not entered again before its next shot, so that picture shows how the
        // window follows levels that change underneath it.
        data.UnLockWorkShop(1);
        (data.StorehouseLevel, data.CarCapacityLevel, data.StoragedWoodValue) = (44, 60, 0);
        studio.RunFor(1);
        studio.Shoot("garage-max");
        studio.Enter(UITrigger.BuildingType.WoodSale);
        studio.Shoot("sawmill-late");
    }

    [View("trucks", EmptyStage = true)]
    private static void Trucks(Studio studio)
    {
        studio.ShootModels([.. TruckModel.All.Select(model => model.Build())], turn: -55, sameScale: true);
        studio.ShootModels([.. TruckModel.All.Select(WithGoods)], "goods", turn: -130, sameScale: true);
    }

    /// <summary>
    /// Takes the first node under coinPos as the sign of a sale, then gives the coins 1.5 seconds
    /// more. The loop has no step limit, so a sale must be on its way when this is called.
    /// </summary>
    private static void RunUntilSale(this Studio studio)
    {
        while (UICarStateShow.Instance.coinPos.Children.Count == 0)
            studio.Step();

        studio.RunFor(1.5f);
    }

    private static Node WithGoods(TruckModel model)
    {
        var truck = model.Build();
        // The logs are hidden first, so that the goods do not share the truck bed with them.
        truck.Child("Logs").Active = false;
        model.AddGoods(truck);
        return truck;
    }
}
