/*
 * Shoots the goods, one workshop's window from locked to complete, and a row of working shops with
 * the robot. Goods needs no game state. Window changes only workshop 1 and moves it through its
 * stages by writing to the player data, while Row first has OpenAll build and stock every shop.
 * OpenAll is public, so other views can begin from the same state.
 */
namespace Brackenrow.Gallery;

/// <summary>The workshops, their goods, their window and the robot.</summary>
internal static class WorkshopViews
{
    private static PlayerData Data => GameApplication.App.playerData;

    /// <summary>Builds every workshop and stocks it, but for the third, which waits for logs.</summary>
    public static void OpenAll()
    {
        // Workshop ids start at 1. Each shop is planned and unlocked before its stage, level and
        // stock are set.
        for (var id = 1; id <= PlayerData.WorkShopCount; id++)
        {
            Data.PlanWorkShop(id);
            Data.UnLockWorkShop(id);
            // Shop 1 gets stage 2, shop 2 stage 3 and so on, so that the shops differ.
            Data.SetWorkShopStage(id, id + 1);
            Data.SetWorkShopLevel(id, 2);
            var shop = WorkShopCtr.Instance.GetItem(id);
            // The fill grows with the id, and the last shop is full: with four shops and a maximum
            // of 100, shop 1 would hold 25. Multiplying before dividing keeps a whole-number
            // division from cutting the share to 0.
            shop.warehouse.Add(shop.warehouse.maxWeight * id / PlayerData.WorkShopCount);
            shop.AddWood(id == 3 ? 0 : shop.logMax / 2);
        }

        Data.LogValue = 150;
    }

    [View("workshop-goods", EmptyStage = true)]
    private static void Goods(Studio studio) => studio.ShootSprites(GoodsIcons.All);

    [View("workshop-window")]
    private static void Window(Studio studio)
    {
        studio.RunFor(CameraRig.OpeningSeconds);
        studio.Enter(UITrigger.BuildingType.WorkShop1);
        studio.Shoot("for-sale");
        // The coins must be there before Unlock, which is called on the locked shop's window.
        Data.CoinValue = 5000;
        Stage.Find<UIWorkShop_Locked>()!.Unlock();
        Show("level", stage: 9, level: 3);
        // Taking the highest level from the product table keeps this shot at the end of stage 9
        // even if the table changes; the next one does the same for stage 10.
        Show("next-product", stage: 9, ProductFigures.Row(1, 9).maxLevel);
        Show("complete", stage: 10, ProductFigures.Row(1, 10).maxLevel);

        void Show(string name, int stage, int level)
        {
            Data.SetWorkShopStage(1, stage);
            Data.SetWorkShopLevel(1, level);
            studio.RunFor(1.5f);
            studio.Shoot(name);
        }
    }

    [View("workshop-row")]
    private static void Row(Studio studio)
    {
        studio.Step();
        OpenAll();
        ShootFrom(MapPlan.RobotHome + new Vector3(2.2f, 0, -1), "robot", 5);
        // Shop 3 is the one OpenAll leaves without logs. Ids start at 1 but the plan's list at 0,
        // hence id - 1 below.
        foreach (var id in (int[])[1, 3, 4])
            ShootFrom(MapPlan.Workshops[id - 1].Zone + new Vector3(2.6f, 0, -1.6f), $"{id}", 4.5f);

        void ShootFrom(Vector3 spot, string name, float after)
        {
            studio.PutPlayerAt(spot);
            studio.RunFor(after);
            studio.Shoot(name);
        }
    }
}
