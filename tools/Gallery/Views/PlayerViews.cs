/*
 * Supplies the teleport that other views use to place the player, and shows the player walking
 * under pointer input, chopping a tree set down nearby, and performing a skill.
 */
namespace Brackenrow.Gallery;

/// <summary>The player on the move and at work.</summary>
internal static class PlayerViews
{
    /// <summary>Teleports the player with the camera, and lets the zones there notice.</summary>
    public static void PutPlayerAt(this Studio studio, Vector3 point)
    {
        QZGameController.Instance.playerTransform.Position = point;
        // Has to follow the move, since the camera jumps to wherever the player is now.
        studio.Camera.Node.Get<FollowCamera>().Snap();
        studio.Step(2);
    }

    [View("player")]
    private static void Player(Studio studio)
    {
        studio.PutPlayerAt(MapPlan.TutorialReturn);
        // Pressing and then moving 80 along each axis makes a diagonal drag, which is held while
        // the player walks.
        Input.Press(new Vector2(540, 420));
        Input.Move(new Vector2(620, 340));
        studio.RunFor(0.3f);
        studio.Shoot("walking");

        Input.Release(Input.PointerPosition);
        var player = QZGameController.Instance.playerTransform;
        var tree = new Node("Tree").AddModel("Model", TreeSpecies.All[0].Whole, player.Position + new Vector3(1.4f, 0, -0.4f));
        tree.MakeSolid(0.25f);
        tree.Add<Health>();
        studio.RunFor(1);
        // Waits for the middle of the swing. The loop ends only inside this range, so the range
        // must stay wider than the share of the clip that one step covers.
        while (player.Get<Animator>().Progress is < 0.5f or > 0.56f)
            studio.Step();

        studio.Shoot("chopping");
        player.Get<Animator>().SetBool(SkillRelease.Skill_2, true);
        studio.RunFor(0.6f);
        studio.Shoot("whirling");
    }
}
