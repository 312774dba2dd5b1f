namespace Brackenrow.Tests;

/// <summary>Gets the player about: on foot by the joystick, or at once.</summary>
public static class WalkingVerbs
{
    private const float SecondsBetweenPlans = 2;
    private const float Patience = 90;

    extension(PlayedGame game)
    {
        public QZGameController Controller => QZGameController.Instance;

        public Node Player => game.Controller.playerTransform;

        public bool CanSteer => game.Controller.joystick.isMoveing || (Input.Captor is null && FreeSpotOn(game.Controller.joystick) is not null);

        /// <summary>Teleports him with the camera, and lets the zones there notice.</summary>
        public void PutPlayerAt(Vector3 point)
        {
            game.Player.Position = point with { Y = 0 };
            Camera.Main!.Node.Get<FollowCamera>().Snap();
            game.Step(2);
        }

        /// <summary>A point of the screen where a press takes the joystick.</summary>
        public Vector2 JoystickSpot =>
            FreeSpotOn(game.Controller.joystick) ?? throw new InvalidOperationException($"{HitTest.Top(Screen.Size / 2)?.Node} covers the joystick.");

        /// <summary>Presses the joystick where nothing covers it, and holds it at a tilt: x is east, y north, and 1 all the way.</summary>
        public void Steer(Vector2 tilt)
        {
            var joystick = game.Controller.joystick;
            if (!joystick.isMoveing)
                game.Press(game.JoystickSpot);

            game.Drag(joystick.RectNode.LocalToScreen(joystick.JoyOutCircle.LocalPosition.XY + tilt * joystick.MovementRange));
        }

        public void LetGo()
        {
            if (game.Controller.joystick.isMoveing)
                game.Release();
        }

        /// <summary>Steers him round whatever is solid until he is near a point, then lets go. Fails if there is no way.</summary>
        /// <param name="onTheWay">Called before every step. It may let go of the joystick to deal with a window.</param>
        public void WalkTo(Vector3 point, float within = 0.25f, Action? onTheWay = null)
        {
            var (planner, route) = (new RoutePlanner(game.Player.Get<CapsuleCollider>().Radius, cell: 0.25f), new Stack<Vector2>());
            var giveUpAt = GameTime.UnscaledNow + Patience;
            while (Distance() > within)
            {
                Assert.True(GameTime.UnscaledNow < giveUpAt, $"He got no nearer to {point} than {game.Player.Position}.");

                // A nook may be too tight for the planner's grid. Its route is then the straight line, along which he slides out.
                planner.Plan(game.Player.Position.XZ, point.XZ, within, route);

                // Trees fall and grow meanwhile, so a route is only good for a while.
                for (var steps = SecondsBetweenPlans / Runtime.StepSeconds; steps > 0 && Distance() > within; steps--)
                {
                    while (route.Count > 1 && Vector2.Distance(route.Peek(), game.Player.Position.XZ) < 0.4f)
                        route.Pop();

                    onTheWay?.Invoke();
                    game.Steer((route.Peek() - game.Player.Position.XZ).Normalized * (Distance() < within + 0.4f ? 0.5f : 1));
                }
            }

            game.LetGo();
            game.RunFor(0.2f);

            float Distance() => Vector2.Distance(game.Player.Position.XZ, point.XZ);
        }
    }

    private static Vector2? FreeSpotOn(JoystickEX joystick)
    {
        Layouts.Settle();
        for (var y = 400f; y < Screen.Height; y += 100)
        {
            foreach (var spot in (Vector2[])[new(Screen.Size.X / 2, y), new(10, y)])
            {
                if (HitTest.Top(spot)?.Node == joystick.Node)
                    return spot;
            }
        }

        return null;
    }
}
