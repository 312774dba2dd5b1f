/*
 * Shoots the challenge's door in three states, and one run from its start to its success. Both
 * views are scripts in game time: each picture depends on the waits and changes before it, so a
 * changed wait shifts all that follows. The local functions pair a wait with a shot, and Fell
 * brings down a box tree without the time that chopping takes.
 */
namespace Brackenrow.Gallery;

/// <summary>The challenge forest, from the locked door to the gold box.</summary>
internal static class ChallengeViews
{
    [View("challenge-door")]
    private static void DoorAndEntry(Studio studio)
    {
        var data = GameApplication.App.playerData;
        studio.RunFor(CameraRig.OpeningSeconds);
        Visit("locked");
        (data.ForestLevel, data.forestry_residuenum) = (4, 0);
        Visit("free");
        (data.forestry_Challenge, data.forestry_residuenum) = (0, 2);
        Visit("video");

        void Visit(string name)
        {
            // The first shot is taken from beside the zone, before Enter steps him into it and the
            // window covers the view. Moving him out again also lets the next visit enter afresh.
            studio.PutPlayerAt(MapPlan.ChallengeDoor.Zone + new Vector3(1.6f, 0, -1.5f));
            studio.RunFor(1.5f);
            studio.Shoot(name);
            studio.Enter(UITrigger.BuildingType.Boor);
            studio.Shoot(name + "-window");
        }
    }

    [View("challenge-run")]
    private static void Run(Studio studio)
    {
        var run = Stage.Find<ChallengeRun>()!;
        GameApplication.App.playerData.ForestLevel = 4;
        studio.RunFor(CameraRig.OpeningSeconds);
        studio.PutPlayerAt(MapPlan.ChallengeDoor.Zone);
        run.Begin();
        After(4, "tour");
        After(4.5f, "start");

        // The boxes are taken from the run's own trees once it has begun, and the script needs at
        // least three of them.
        var boxes = run.createTree.Node.GetAllInChildren<TreeChalgSpecial>();
        studio.PutPlayerAt(boxes[0].Node.Position + Vector3.Back);
        After(8, "cutting");
        Fell(boxes[0]);
        After(0.8f, "opening");
        studio.PutPlayerAt(boxes[1].Node.Position + Vector3.Back * 2.4f);
        After(2, "silver");
        Fell(boxes[1]);
        studio.RunFor(3);
        // The leave and fail windows are shown directly, without ending the run, so that it can
        // still go on to its success.
        Flash(run.progressBar.UIChallengeOut, "leave");
        Flash(run.progressBar.UIChallengeFail, "fail");
        Fell(boxes[2]);
        After(4.5f, "success");

        void Flash(ChallengeResultWindow window, string name)
        {
            window.OnShow();
            After(0.4f, name);
            // Hidden again, so that the window does not cover the next shot.
            window.Node.Active = false;
        }

        void After(float seconds, string name)
        {
            studio.RunFor(seconds);
            studio.Shoot(name);
        }
    }

    private static void Fell(Tree tree)
    {
        // With healCtr_Huge set to 1, a single blow of 1 is enough, however much the tree had
        // left.
        tree.healCtr_Huge = 1;
        tree.TakeDamage(new Blow(1));
    }
}
