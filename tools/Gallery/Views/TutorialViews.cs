/*
 * Takes a new player through the tutorial by guide clicks, moves and a gift of wood, with a shot
 * after each change. The steps run in one game and build on each other, so their order matters.
 */
namespace Brackenrow.Gallery;

/// <summary>The steps of the tutorial.</summary>
internal static class TutorialViews
{
    [View("tutorial", IsNewPlayer = true)]
    private static void Steps(Studio studio)
    {
        Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.FirstClick_1);
        Shoot("walk");
        studio.PutPlayerAt(MapPlan.TutorialReturn);
        Shoot("cut");
        GameApplication.App.playerData.WoodValue = 10;
        Shoot("deliver");
        studio.PutPlayerAt(MapPlan.ChallengeReturn);
        Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.CarryTimber_4);
        Shoot("smithy");

        // Time passes before the shot, not after, so that the change just made can show.
        void Shoot(string name)
        {
            studio.RunFor(1.2f);
            studio.Shoot(name);
        }
    }
}
