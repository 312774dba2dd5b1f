namespace Brackenrow.Tests;

/// <summary>Where in the game a soak run begins.</summary>
public enum Career { Early, Middle, End }

/// <summary>Writes the saves that soak runs begin from.</summary>
public static class CareerSaves
{
    extension(PlayedGame game)
    {
        /// <summary>Puts the player a share of the way down every table, with money to go on. The scene shows it after a relaunch.</summary>
        public void Advance(float share)
        {
            var (data, tables) = (game.Data, game.Tables);
            int Along(int count) => int.Max(1, (int)float.Round(share * count));

            data.ForestLevel = Along(tables.ForestMaxLevel);
            data.TreeExp = tables.forestConfs[data.ForestLevel - 1].upgradeExp * 9 / 10;
            data.CurrentWeapon = Along(tables.weaponConfs.Length);
            data.WeaponLevel = tables.weaponConfs[data.CurrentWeapon - 1].maxLevel - 2;
            data.StorehouseLevel = Along(tables.factoryConfs.Length);
            data.CarCapacityLevel = Along(tables.carConfs.Length);
            data.ChallengLevel = Along(tables.specialConfs.Length);
            data.ChallengeUnlocked = data.SkillOpen = true;
            data.Guide_StageSav(GuideType.GuideEventGiven);

            for (var id = 1; id <= Along(PlayerData.WorkShopCount); id++)
            {
                data.PlanWorkShop(id);
                data.UnLockWorkShop(id);
                data.SetWorkShopStage(id, Along(tables.productConfDic[id].Count));
            }

            CardCollection[] collections = [game.App.skilMgr, game.App.petMgr, game.App.businessCtr];
            foreach (var ladder in collections.SelectMany(collection => collection.Ladders))
            {
                for (var card = 0; card < (int)(share * ladder.Cards.Count); card++)
                    game.GiveCard(ladder, card);
            }

            game.Give(coins: tables.factoryConfs[data.StorehouseLevel - 1].Cost * 30, gems: Along(2000));
        }
    }
}
