namespace Brackenrow.Tests;

public class SavingTests
{
    [Fact]
    public void A_relaunch_reads_what_the_last_run_left_including_what_was_written_while_quitting()
    {
        using var machine = new Machine();
        var leftAt = new DateTime(2031, 2, 3, 4, 5, 6, DateTimeKind.Utc);
        machine.Play(game =>
        {
            game.Give(coins: new HugeNum(15, 299), wood: 12);
            game.Data.WeaponLevel = 4;
            game.Data.ChallengID = new DropConf { ID = 3, drops = [5, 6], shredNum = [1, 2] };
            game.Data.treeSaveDatas[7] = new TreeSaveData { index = 7, isSpecial = true, ready = true, level = 9, h = 5, cd = 1.5f };
            Radio.Accept(SystemEvents.AppQuit, _ => game.Data.OffLineDateTime = leftAt);
        });

        machine.Play(game =>
        {
            var (data, slot) = (game.Data, game.Data.treeSaveDatas[7]);
            Assert.Equal((new HugeNum(15, 299), (HugeNum)12, 4), (data.CoinValue, data.WoodValue, data.WeaponLevel));
            Assert.Equal((1, 2), (data.GetItemNum(5), data.GetItemNum(6)));
            Assert.Equal((7, false, true, 9, (HugeNum)5, 1.5f), (slot.index, slot.isSpecial, slot.ready, slot.level, slot.h, slot.cd));
            Assert.Equal((leftAt, DateTimeKind.Utc), (data.OffLineDateTime, data.OffLineDateTime.Kind));
            Assert.Empty(game.Host.Notices);
        });
    }

    [Fact]
    public void A_crash_keeps_a_purchase_whole_with_the_forest_and_never_a_charge_alone()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            game.Give(coins: 100);
            game.Step();
            game.Data.CoinValue -= 30;
            game.Data.WeaponLevel++;
            game.Data.treeSaveDatas[0].level = 2;
            game.Step();
            game.Data.CoinValue -= 40;
            game.Kill();
        });

        machine.Play(game => Assert.Equal(((HugeNum)70, 2, 2), (game.Data.CoinValue, game.Data.WeaponLevel, game.Data.treeSaveDatas[0].level)));
    }

    [Fact]
    public void A_failing_disk_neither_interrupts_a_purchase_nor_harms_the_file_and_the_next_flush_catches_up()
    {
        using var machine = new Machine();
        var path = machine.SavePath;
        machine.Play(game =>
        {
            game.Give(coins: 5);
            var before = File.ReadAllBytes(path);
            var obstacle = Directory.CreateDirectory(path + ".tmp");
            game.ExpectError("could not be saved");

            game.Give(coins: 6);
            game.Step();
            Assert.Equal(before, File.ReadAllBytes(path));

            obstacle.Delete();
            game.Minimise(TimeSpan.FromSeconds(1));
            game.Kill();
        });

        machine.Play(game => Assert.Equal(11, game.Data.CoinValue));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save_and_gets_the_backup_or_else_a_new_game()
    {
        using var machine = new Machine();
        machine.Play(game => game.Give(coins: 5));

        File.WriteAllText(machine.SavePath, "");
        machine.Play(game =>
        {
            Assert.Equal(5, game.Data.CoinValue);
            Assert.Contains("backup was loaded", Assert.Single(game.Host.Notices));
        });

        File.WriteAllText(machine.SavePath, "scribble");
        File.WriteAllText(machine.SavePath + ".bak", "scrawl");
        machine.Play(game =>
        {
            Assert.Equal(0, game.Data.CoinValue);
            Assert.Contains("new game", Assert.Single(game.Host.Notices));
        });
        Assert.Equal(["", "scrawl", "scribble"], Directory.GetFiles(machine.DataFolder, "*.damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_missing_password_or_an_unreachable_file_stops_the_start_and_touches_nothing()
    {
        using var machine = new Machine();
        var path = machine.SavePath;
        machine.Run(_ =>
        {
            var obstacle = Directory.CreateDirectory(path);
            var refusal = Assert.Throws<StartupException>(new ESSave().Initialize).Message;
            Assert.Contains(path, refusal);
            Assert.Contains("a folder named “brackenrow.sav” stands where the save’s file has to go", refusal);
            obstacle.Delete();

            File.WriteAllText(path, "damaged");
            obstacle = Directory.CreateDirectory(path + ".bak");
            Assert.Contains("a folder named “brackenrow.sav.bak”", Assert.Throws<StartupException>(new ESSave().Initialize).Message);
            obstacle.Delete();

            File.WriteAllText(path, "{}");
            Assets.Register(ESSave.PasswordPath, () => new TextAsset(""));
            Assert.Throws<StartupException>(new ESSave().Initialize);
        });

        Assert.Equal("{}", File.ReadAllText(Assert.Single(Directory.GetFileSystemEntries(machine.DataFolder))));
    }

    [Fact]
    public void Stored_keys_and_forms_are_read_and_missing_slots_or_malformed_times_do_no_harm()
    {
        using var machine = new Machine();
        File.WriteAllText(machine.SavePath, """
            {
                "firstInitGame": 0, "forestLevel": 2, "sound": 1, "gem": { "significand": 15, "exponent": 299 },
                "wS_Stage_3": 4, "skill_levelPower": 2, "clothBuff3": 0.25, "TreeDeathTimeGem": 6, "skill_fragments12": 1,
                "ChallengDate": "5311686018427387914", "BagTime": "soon", "inventory_time": "4611686018427387903"
            }
            """);

        machine.Play(game =>
        {
            var data = game.Data;
            Assert.Equal((2, true, 15, 299), (data.ForestLevel, data.Sound, data.GemValue.significand, data.GemValue.exponent));
            Assert.Equal((4, 2, 1), (data.GetWorkShopStage(3), data.GetSkillBuffLevel(BuffType.Power), data.GetItemNum(12)));
            Assert.Equal((0.25f, 6), (data.GetClothBuffValue(PropertyType.Attack), data.GetSpecialDeathTimes(Tree.TreeType.Normal)));
            Assert.Equal((700_000_000_000_000_010, DateTimeKind.Utc), (data.ChallengDate.Ticks, data.ChallengDate.Kind));
            Assert.Equal(QZResources.Instance.mapConf.maxTreeCount, data.treeSaveDatas.Length);

            var now = TimeUtil.Now();
            Assert.Equal((now, now), (data.BagResiudeTime, data.InventoryTime));
            game.RunFor(1);
            Assert.Equal(now, data.BagResiudeTime);
        });
    }

    [Fact]
    public void A_deleted_save_stays_deleted_along_with_its_backup()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            game.Give(coins: 5, gems: 5);
            game.Data.DeleteAllData();
            game.Give(coins: 1);
            game.Step();
            Assert.Equal(0, game.Data.CoinValue);
        });

        Assert.Empty(Directory.GetFiles(machine.DataFolder, "*.sav*"));
    }
}
