/*
 * Holds what the tutorial's steps do on screen. GuideList2 presents the step of the saved stage
 * with its text, markers and analytics records, and Finish answers the report that a step is done
 * and moves on through AdvanceTo. The stages run from FirstClick_1 to AllGuideDone, which saves
 * GuideEventGiven as soon as it is shown. The house step comes after that and is shown by
 * ShowHouseStep, not by GuideList2.
 */
using static System.FormattableString;

namespace Brackenrow.Game;

// What each step shows, and what its end takes away.
public sealed partial class GuideController
{
    private const float FarewellSeconds = 5;

    private static readonly Vector3 BehindTheBarrier = new(0, 0, -9);

    /// <summary>As the publisher's records name the steps, from 1.</summary>
    private static readonly string[] StepNames = ["进入林场", "砍伐10棵树", "将圆木送到加工厂", "升级武器", "引导结束", "前往伐木小屋"];

    private static GuidePoints Points => GuidePoints.Instance;

    private static void Say(string text, float seconds = 0) => GuideUI.Instance.ShowText(text, later: 0, seconds);

    private static void PointAt(Node target, bool on = true) => Radio.Emit(QZEvent.GUIDE_TARGET_BUID, target, on);

    /// <summary>
    /// Steps count from 1 and the array from 0, so step 2 is recorded with the second name, as
    /// "2.砍伐10棵树".
    /// </summary>
    private static void Record(int step, string moment) =>
        TarvinGameAnalytics.tarvin_game_guide(Invariant($"{step}"), Invariant($"{step}.{StepNames[step - 1]}"), moment);

    /// <summary>
    /// Closes the step before and records this one: for step 3 it writes an end for 2 and a start
    /// for 3.
    /// </summary>
    private static void RecordPassageTo(int step, string moment = "start")
    {
        Record(step - 1, "end");
        Record(step, moment);
    }

    private static void ShowHouseStep()
    {
        Say(LocTerms.D_Guide_text_6);
        PointAt(Points.myHouse);
        Record(6, "start");
        isGuideing = true;
    }

    private static void RaiseBarrier()
    {
        Points.moveMask.Active = true;
        var player = QZGameController.Instance.playerTransform;
        // A player whose Z is lower than the barrier's is moved to the fixed spot; otherwise he
        // stays where he is.
        if (player.Position.Z < Points.moveMask.Position.Z)
            player.Position = BehindTheBarrier;
    }

    private void GuideList2()
    {
        switch (Stage)
        {
            case GuideType.FirstClick_1:
                Say(LocTerms.D_Guide_text_1);
                break;
            case GuideType.MoveToForest_2:
                Say(LocTerms.D_Guide_text_1);
                PointAt(Points.Tree);
                // The first step has no predecessor to close, so only its start is recorded.
                Record(1, "start");
                break;
            case GuideType.CutTree_3:
                Say(LocTerms.D_Guide_text_2);
                RaiseBarrier();
                RecordPassageTo(2);
                // The player may already hold enough wood, and then the step is done without
                // waiting for a change.
                CheckWood();
                break;
            case GuideType.CarryTimber_4:
                Say(LocTerms.D_Guide_text_3);
                PointAt(Points.WoodScale);
                RecordPassageTo(3);
                break;
            case GuideType.UpgradeWeapon_5:
                Say(LocTerms.D_Guide_text_4);
                PointAt(Points.Smithy);
                RecordPassageTo(4);
                break;
            case GuideType.AllGuideDone:
                Say(LocTerms.D_Guide_text_5, FarewellSeconds);
                // GuideList2 has no case for the stage saved here, so the farewell is not shown
                // again by a later call.
                playerData.Guide_StageSav(GuideType.GuideEventGiven);
                Radio.Emit(QZEvent.GUIDE_ALL_DONE);
                RecordPassageTo(5, "end");
                break;
        }
    }

    private void Finish(GuideType step)
    {
        // Reports of any other step are dropped, and so are repeats that arrive during the pause,
        // when the finished stage is still the saved one.
        if (step != Stage || isAdvancing)
            return;

        switch (step)
        {
            case GuideType.FirstClick_1:
                AdvanceTo(GuideType.MoveToForest_2);
                break;
            case GuideType.MoveToForest_2:
                AdvanceTo(GuideType.CutTree_3);
                break;
            case GuideType.CutTree_3:
                Points.moveMask.Active = false;
                AdvanceTo(GuideType.CarryTimber_4);
                break;
            case GuideType.CarryTimber_4:
                PointAt(Points.WoodScale, on: false);
                AdvanceTo(GuideType.UpgradeWeapon_5);
                break;
            case GuideType.UpgradeWeapon_5:
                PointAt(Points.Smithy, on: false);
                AdvanceTo(GuideType.AllGuideDone);
                break;
            // No stage follows this one: a saved flag of its own marks the house step as done.
            case GuideType.GuideEventGiven:
                GuideUI.Instance.HideText();
                PointAt(Points.myHouse, on: false);
                playerData.Guide_HouseSav(true);
                Record(6, "end");
                isGuideing = false;
                break;
        }
    }
}
