/*
 * Shows the skill in the order a player meets it, from the book to the release and the recharge,
 * then the introductions of the bag and the store. Each wait counts from the shot before, so
 * changing one shifts the later moments too.
 */
namespace Brackenrow.Gallery;

/// <summary>The skill from its book to its first release, and the other introductions.</summary>
internal static class SkillViews
{
    [View("skill")]
    private static void Skill(Studio studio)
    {
        var data = GameApplication.App.playerData;
        studio.RunFor(1.5f);
        studio.PutPlayerAt(MapPlan.TutorialReturn);
        data.SkillOpen = true;
        // No tree is felled: its death is only announced, two units to the right of the player.
        Radio.Emit(QZEvent.TREE_DEATH, MapPlan.TutorialReturn + Vector3.Right * 2);
        ShootAfter(1.2f, "book");
        ShootAfter(1.5f, "introduction");

        // The introduction is hidden directly, so the skill button has to be called up by hand.
        Stage.Find<UISkillLearnWindow>()!.Node.Active = false;
        UIMain.instance.ShowSkillBtn();
        ShootAfter(0.9f, "arriving");
        ShootAfter(1.5f, "full");

        Stage.Find<SkillRelease>()!.SkillReleases();
        ShootAfter(2.2f, "running");
        studio.RunFor(7);
        data.SkillEnergy = 32;
        ShootAfter(0.1f, "charging");

        Radio.Emit(QZEvent.BAG_ICON);
        ShootAfter(0.3f, "bag");
        Radio.Emit(QZEvent.TimeShop_ICON);
        ShootAfter(0.3f, "store");

        void ShootAfter(float seconds, string name)
        {
            studio.RunFor(seconds);
            studio.Shoot(name);
        }
    }
}
