namespace Brackenrow.Tests;

public class TruckTests
{
    [Fact]
    public void Carries_wood_all_the_way_to_coins_and_resumes_a_load_after_a_relaunch()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            game.UseRoundTables();
            game.GoToForest();
            game.Give(wood: 60);
            game.WalkTo(MapPlan.Spawn);
            game.WalkTo(MapPlan.BagLanding);
            game.RunUntil(() => game.Data.LogInCar >= 20, seconds: 40);

            var label = Stage.Find<UICarLoading>()!;
            Assert.Equal(("20", "50 kg"), (label.lbCurrentLog.Text, label.lbCarCapacity.Text));
            Assert.Equal(2, game.Truck.Bed.ActiveChildren());
            Assert.True(Vector3.Distance(game.Truck.Car.Position, MapPlan.TruckBay.Center) < 0.01f && game.Truck.Car.Forward.Z < -0.9f);
            Assert.Equal(60, game.Data.StoragedWoodValue + game.Data.LogValue + game.Data.LogInCar);
        });
        machine.Play(game =>
        {
            game.UseRoundTables();
            game.RunUntil(() => game.Truck.canLoadingLog, seconds: 5.1f);
            game.RunUntilSale(seconds: 60);
            Assert.Equal((50 * game.Tables.generalConf.logPrice, 0), (game.Data.CoinValue, game.Data.LogInCar));
            Assert.Equal(MapPlan.TruckEntry, game.Truck.Car.Position);

            var strip = UICarStateShow.Instance;
            Assert.Equal(("Driving home", "+100"), (strip.lbStateInfo.Text, strip.coinPos.GetInChildren<Label>().Text));
            game.RunFor(4.2f);
            Assert.Empty(strip.coinPos.Children);
        });
    }

    [Fact]
    public void Adds_the_share_of_the_businessmans_card_in_force_to_each_sale() => PlayedGame.Play(game =>
    {
        game.UseRoundTables();
        var (data, cards) = (game.Data, game.Tables.businessmanConfs);
        (cards[0].BuffValue1, cards[1].BuffValue1, cards[2].BuffValue1) = (0.25f, 0.5f, 0.75f);
        game.Tables.generalConf.productPrice = 6;

        // With two cards collected the second is in force: 50 logs at 2 coins, and half as much again.
        data.BusinessmanLevel = 2;
        data.LogValue = 50;
        game.RunUntilSale(seconds: 60);
        var coins = UICarStateShow.Instance.coinPos.GetInChildren<Label>().Text;
        Assert.Equal(150, data.CoinValue);
        Assert.True(coins.StartsWith("+100\n", StringComparison.Ordinal) && coins.Contains("+50", StringComparison.Ordinal), coins);

        // Goods, with the first card: 10 at 6 coins, and a quarter more.
        (data.BusinessmanLevel, data.LogInCar) = (1, 10);
        CarBehavior.SellItems();
        Assert.Equal((225, 0), (data.CoinValue, data.LogInCar));
    });

    [Fact]
    public void Leaves_with_a_part_load_only_when_nothing_more_can_come() => PlayedGame.Play(game =>
    {
        game.UseRoundTables();
        var (data, truck) = (game.Data, game.Truck);
        data.LogValue = 2;
        game.RunFor(30);
        Assert.Equal((true, HugeNum.zero), (truck.canLoadingLog, data.LogInCar));

        (data.StoragedWoodValue, data.LogValue) = (0.25f, 3);
        game.RunFor(4);
        Assert.Equal((true, (HugeNum)2.5f), (truck.canLoadingLog, data.LogInCar));

        // The boost shortens the drive out and the wait from 15 seconds.
        data.SavADTime(ADBufferType.ad_truck_time, 100);
        game.RunUntil(() => !truck.canLoadingLog, seconds: 3);
        game.RunUntilSale(seconds: 4.6f);
        Assert.Equal(5, data.CoinValue);
    });

    /// <summary>A step is a twentieth of the truck, 50 of 1000, and never more than the room left: the last 5 go in one step.</summary>
    [Fact]
    public void Loads_no_more_than_the_room_left_in_the_truck_and_leaves_at_the_next_step() => PlayedGame.Play(game =>
    {
        game.UseRoundTables();
        var (data, truck) = (game.Data, game.Truck);
        game.Tables.carConfs[0] = new() { level = 1, carId = 1, capacity = "1000", cost = "43" };
        (data.StorehouseLevel, data.LogInCar, data.LogValue) = (4, 995, 100);

        game.RunUntil(() => data.LogInCar > 995, seconds: 21);
        Assert.Equal(((HugeNum)1000, (HugeNum)95), (data.LogInCar, data.LogValue));
        game.RunUntil(() => !truck.canLoadingLog, seconds: 1.1f);
        Assert.Equal(((HugeNum)1000, (HugeNum)95), (data.LogInCar, data.LogValue));
    });

    [Fact]
    public void Empties_a_full_store_that_holds_less_than_one_loading_step() => PlayedGame.Play(game =>
    {
        game.UseRoundTables();
        var (data, store) = (game.Data, game.Tables.factoryConfs[0].LogMax);
        (data.CarCapacityLevel, data.LogValue, data.StoragedWoodValue) = (2, store, 500);
        game.RunUntil(() => data.LogInCar > 0, seconds: 21);
        Assert.Equal((store, true), (data.LogInCar, game.Factory.isWorking));
    });

    /// <summary>
    /// The moments of its trip at which the first workshop opens, in seconds after the launch, and the seconds that the truck
    /// may then take to sell a truckful of goods. On its way to logs it waits 10 s at the entry, drives in for 5 and backs in
    /// for 5; full at 40 (50 logs in steps of 2.5), it drives out for 5 and sells at 55. A trip to the workshops takes
    /// 10 + 8 + 1.8 + 0.5 + 0.5 + 11 + 10 = 41.8 s, and nothing else comes in between. The half log of wood that comes to the store
    /// as the truck backs in is less than the factory saws in a step, and the factory waits some steps for more before it saws
    /// it: the truck parks with wood in the store and no log sent, and so does not begin to load.
    /// </summary>
    [Theory]
    [InlineData("waiting at the entry", 4, 0, 0, 6 + 31.8)]
    [InlineData("driving in", 12, 0, 0, 3 + 5 + 5 + 41.8)]
    [InlineData("backing in", 17, 0, 0, 3 + 5 + 41.8)]
    [InlineData("waiting empty in the bay", 25, 0, 0, 5 + 41.8)]
    [InlineData("parked before the first log", 21, 0, 0, 5 + 41.8)]
    [InlineData("loading a part load", 25, 0, 400, 5 + 10 + 41.8)]
    [InlineData("leaving full", 42, 50, 0, 3 + 10 + 41.8)]
    [InlineData("selling", 50, 50, 0, 5 + 41.8)]
    public void Serves_the_workshops_from_the_moment_the_first_opens(string moment, float unlockAt, int logs, int wood, float goodsSoldWithin) =>
        PlayedGame.Play(game =>
        {
            game.UseRoundTables();
            game.Tables.generalConf.productPrice = 6;
            var (data, truck, strip) = (game.Data, game.Truck, UICarStateShow.Instance);
            (data.LogValue, data.StoragedWoodValue) = (logs, wood);
            game.Give(coins: game.Tables.workShopConfs[0].Cost);
            game.Enter(WorkShopCtr.TypeOf(1));
            if (moment == "parked before the first log")
            {
                game.RunFor(17 - (float)GameTime.Now);
                data.StoragedWoodValue = 0.5f;
            }

            game.RunFor(unlockAt - (float)GameTime.Now);
            if (moment == "loading a part load")
                Assert.True(truck.isLoadingLog && data.LogInCar > 0 && data.LogInCar < 50, $"{data.LogInCar} aboard");

            if (moment == "parked before the first log")
            {
                var parked = truck.canLoadingLog && !truck.isLoadingLog;
                Assert.True(parked && data.LogValue == 0 && data.StoragedWoodValue > 0, $"parked {parked}, {data.LogValue} logs, {data.StoragedWoodValue} wood");
            }

            var (home, road) = (strip.startPos.LocalPosition, Vector3.Distance(strip.startPos.LocalPosition, strip.endPos.LocalPosition));
            var lastGap = Vector3.Distance(strip.car.LocalPosition, home);
            game.Click(game.WorkshopWindow.lockedUI.button);
            var (aboard, unlocked) = (data.LogInCar, GameTime.Now);
            game.Workshop(1).warehouse.wareData = 500;

            // An empty truck sells nothing on its way to the workshops, and the strip shows it driving home all the way: its
            // truck starts again from the market only as the truck leaves the bay.
            for (; aboard == 0 && !(truck.isWorkForWorkShop && truck.canLoadingLog); game.Step())
            {
                Assert.True(GameTime.Now - unlocked < goodsSoldWithin, $"{moment}: still not at the workshops");
                var gap = Vector3.Distance(strip.car.LocalPosition, home);
                var leavesBay = Vector3.Distance(truck.Car.Position, MapPlan.TruckBay.Center) < 0.5f;
                Assert.True(gap <= lastGap + 0.01f || (leavesBay && gap > road * 0.99f), $"{moment}: the strip's truck turns back, {lastGap} to {gap}");
                Assert.Equal((0, "Driving home"), (data.CoinValue, strip.lbStateInfo.Text));
                lastGap = gap;
            }

            // Nearly home: the strip counts the 5 s of backing in for the 1.8 s to the first workshop, as on every trip there.
            Assert.True(aboard > 0 || lastGap < road / 30, $"{moment}: the strip's truck is {lastGap} from home as the truck arrives");

            // What is aboard sells as logs, and then a truckful of goods as goods.
            var coins = aboard * game.Tables.generalConf.logPrice + 50 * 6;
            game.RunUntil(() => data.CoinValue >= coins, seconds: goodsSoldWithin - (float)(GameTime.Now - unlocked) + 0.25f);
            Assert.Equal((coins, true), (data.CoinValue, truck.isWorkForWorkShop));
        });
}
