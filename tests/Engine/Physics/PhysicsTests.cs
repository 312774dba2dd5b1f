/*
 * Tests colliders at three levels: what trigger zones report, what overlap queries find, and where
 * a character ends up when moved or walked into things. Character, Trunk and Wall build the
 * bodies, with sizes that the expected numbers depend on. Ear records what a zone hears. Move
 * slides along what it meets, while Walk is the one tested for going round obstacles met dead on.
 */
namespace Brackenrow.Tests;

public class PhysicsTests
{
    [Fact]
    public void A_zone_hears_enter_stay_and_exit_however_the_two_move() => Sandbox.Run(s =>
    {
        var (player, plot) = (Character(Vector3.Zero).Node, new Node("plot"));
        // Reaches the zone even when the player stands at 2.5, where the capsule is out. Ear
        // leaves it out, so it must not disturb what is heard.
        player.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        var zone = new Node("zone", plot).Add(new BoxCollider { Size = new Vector3(2), IsTrigger = true });
        var ear = zone.Node.Add<Ear>();
        // Clears the list, makes the change, runs one step and compares all that was heard, so
        // extra calls fail as well as missing ones.
        void Expect(string heard, Action? change = null)
        {
            ear.Heard.Clear();
            change?.Invoke();
            s.Step();
            Assert.Equal(heard, string.Join(" ", ear.Heard));
        }

        Expect("enter stay");
        Expect("stay");
        Expect("", () => GameTime.Scale = 0);
        Expect("exit", () => (GameTime.Scale, player.Position) = (1, new Vector3(2.5f, 0, 0)));
        Expect("enter stay", () => player.Position = Vector3.Zero);
        Expect("exit", () => plot.Position = new Vector3(10000, 0, 0));
        Expect("enter stay", () => plot.Position = Vector3.Zero);
        // Switching a zone off gives no exit, but switching it on again gives a new enter.
        Expect("", () => zone.Enabled = false);
        Expect("enter stay", () => zone.Enabled = true);
        // The destroyed player is heard once more in this step, then is gone without an exit.
        Expect("stay", player.Destroy);
        Expect("");
    });

    [Fact]
    public void Overlaps_follow_turn_scale_and_height() => Sandbox.Run(_ =>
    {
        var plank = Wall(Vector3.Zero, length: 4, yaw: 45);
        plank.Node.LocalScale = new Vector3(2, 1, 1);
        var probe = new Node("probe").Add<BoxCollider>();
        var found = new List<Collider>();
        // The plank is stretched to 8 long and turned 45 degrees, so it reaches 4 along one
        // diagonal. The first place is 3.54 out on it, the second on the other diagonal, and the
        // third 4.95 out, too far for a reach of 0.5. The plank's top is at 2, which 2.4 reaches
        // and 2.6 does not.
        foreach (var (place, touches) in new (Vector3, bool)[]
            { (new(2.5f, 0, -2.5f), true), (new(2.5f, 0, 2.5f), false), (new(3.5f, 0, -3.5f), false), (new(0, 2.4f, 0), true), (new(0, 2.6f, 0), false) })
        {
            Physics.Overlap(place, 0.5f, found);
            // The place is on both sides so that a failure tells which one it was. The list must
            // be refilled by each call, or the plank found at the first place would still be there
            // at the second.
            Assert.Equal((place, touches), (place, found.Contains(plank)));
            probe.Node.Position = place;
            Physics.Overlap(probe, found);
            Assert.Equal((place, touches), (place, found.Contains(plank)));
        }
    });

    [Fact]
    public void A_character_slides_round_trunks_and_along_fences_and_never_gets_through() => Sandbox.Run(s =>
    {
        var body = Character(Vector3.Zero);
        Trunk(new Vector3(0.1f, 0, 2));
        Wall(new Vector3(0, 0, 6), length: 200);
        for (var i = 0; i < 120; i++)
            Assert.InRange(body.Move(Vector3.Forward * 0.1f).Length(), 0, 0.101f);

        // The fence's near face is at 5.99 and the character's radius is 0.4.
        Assert.Equal(5.59f, body.Node.Position.Z, 0.01f);
        // The fence takes the forward part of the move and leaves the whole sideways part.
        Near.Equal(new Vector3(20, 0, 0), body.Move(new Vector3(20, 0, 50)), 0.02f);

        // A trunk that grows on it pushes it aside, not through the fence.
        var trunk = Trunk(body.Node.Position - new Vector3(0.05f, 0, 0.1f));
        s.RunFor(0.5f);
        // The radii add up to 0.9, so the character has been pushed clear of the trunk.
        Assert.True(body.Node.Position.Z < 5.6f && Vector3.Distance(body.Node.Position, trunk.Node.Position) > 0.89f);

        body.Node.Position = new Vector3(-20, 0, -3);
        // The two trunks leave a gap of 0.6 for a character 0.8 wide. It touches both when its
        // centre is 0.9 from theirs, which is 0.41 before the line between them.
        Trunk(new Vector3(-20.8f, 0, 0));
        Trunk(new Vector3(-19.2f, 0, 0));
        for (var i = 0; i < 200; i++)
            body.Move(Vector3.Forward * 0.1f);

        Assert.InRange(body.Node.Position.Z, -0.6f, -0.3f);
    });

    /// <summary>
    /// Walked dead on into something, it goes round whatever is round where they touch, and a flat side as short as it is told; a
    /// longer flat side holds it as a wall, but where it reaches past the wall's open end.
    /// </summary>
    [Fact]
    public void A_walking_character_goes_round_posts_and_corners_met_dead_on_but_not_through_a_flat_wall() => Sandbox.Run(_ =>
    {
        (string What, Func<Vector3, object> Build, bool GoesRound)[] cases =
        [
            ("a box's corner", at => new Node("box") { Position = at, EulerAngles = Vector3.Up * 45 }.Add(new BoxCollider { Size = new Vector3(2) }), true),
            ("a trunk with another at its side", at => (Trunk(at), Trunk(at + new Vector3(0.92f, 0, -1))), true),
            ("a trunk against the wall that it walks along", at => (Wall(at + new Vector3(0.41f, 0, 0), length: 10, yaw: 90), Trunk(at - new Vector3(0.03f, 0, 0), 0.45f)), true),
            ("a thick trunk against that wall", at => (Wall(at + new Vector3(0.41f, 0, 0), length: 10, yaw: 90), Trunk(at - new Vector3(0.13f, 0, 0), 0.55f)), true),
            ("a rounded box's flat side", at => new Node("sign").Add(new BoxCollider { Size = new Vector3(2, 2, 0), Rounding = 0.3f }).Node.Position = at, true),
            ("a flat wall", at => Wall(at, length: 4), false),
            ("a flat side as short as it goes round", at => Wall(at, length: 3), true),
            ("a flat side a little longer", at => Wall(at, length: 3.2f), false),
            ("a wall's end that it reaches past", at => Wall(at + new Vector3(1.7f, 0, 0), length: 4), true),
            ("a wall's end out of its reach", at => Wall(at + new Vector3(1.5f, 0, 0), length: 4), false),
            ("a wall's end where another goes on", at => (Wall(at + new Vector3(1.7f, 0, 0), length: 4), Wall(at - new Vector3(2.2f, 0, 0), length: 4)), false),
        ];
        // The query is lazy: each case is built and walked when the assertion asks for it, 10
        // apart from the others. The wall's end cases turn on the radius of 0.4: a wall centred at
        // 1.7 starts at -0.3, within the character's reach, and one at 1.5 starts at -0.5, beyond
        // it.
        var wentRound = cases.Index().Select(each =>
        {
            var start = new Vector3(10 * each.Index, 0, 0);
            each.Item.Build(start + Vector3.Forward * 2);
            var body = Character(start);
            body.RoundsSidesUpTo = 3;
            // 200 steps of 0.05 make 10 in all, ample to pass an obstacle 2 ahead, while a held
            // character stays near 1.6.
            for (var i = 0; i < 200; i++)
                body.Walk(Vector3.Forward * 0.05f);

            return (each.Item.What, body.Node.Position.Z > 3.5f);
        });
        Assert.Equal(cases.Select(each => (each.What, each.GoesRound)), wentRound);
    });

    private static CharacterBody Character(Vector3 place)
    {
        var node = new Node("player") { Position = place };
        node.Add(new CapsuleCollider { Radius = 0.4f, Center = Vector3.Up });
        return node.Add<CharacterBody>();
    }

    private static CapsuleCollider Trunk(Vector3 place, float radius = 0.5f) =>
        new Node("trunk") { Position = place }.Add(new CapsuleCollider { Radius = radius, Center = Vector3.Up });

    /// <summary>
    /// Runs along X unless turned, and is 0.02 thin, so a step of 0.1 could jump over it if only
    /// end points were checked.
    /// </summary>
    private static BoxCollider Wall(Vector3 place, float length, float yaw = 0) =>
        new Node("wall") { Position = place, EulerAngles = Vector3.Up * yaw }.Add(new BoxCollider { Size = new Vector3(length, 4, 0.02f) });

    private sealed class Ear : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnEnter(Collider own, Collider other) => Hear("enter", other);

        public void OnStay(Collider own, Collider other) => Hear("stay", other);

        public void OnExit(Collider own, Collider other) => Hear("exit", other);

        private void Hear(string what, Collider other)
        {
            // Tells the player's body from its sphere, which is a trigger too.
            if (other is CapsuleCollider)
                Heard.Add(what);
        }
    }
}
