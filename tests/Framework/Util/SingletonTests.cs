/*
 * Follows singletons through creation, duplication and destruction. Three private classes stand
 * for the three set-ups: no attribute, creation forbidden, and creation from a template. Instance
 * either finds or makes the object, so merely reading it can change the scene.
 */
namespace Brackenrow.Tests;

public class SingletonTests
{
    [Fact]
    public void A_singleton_is_made_once_and_not_brought_back_until_allowed() => Sandbox.Run(sandbox =>
    {
        var first = Manager.Instance;
        Assert.Equal(("Manager", true, 1), (first.Node.Name, first.Node.OutlivesScene, first.Inits));

        sandbox.ExpectError("创造了新的克隆体");
        // A second component is no new singleton: it logs the expected error, is never initialised
        // and is gone after a step.
        var copy = new Node("copy").Add<Manager>();
        sandbox.Step();
        Assert.Equal((true, 0, first), (copy.IsDestroyed, copy.Inits, Manager.Instance));

        // This destroys the first object and allows a new one. A plain Destroy, as further down,
        // leaves Instance null.
        Manager.ClearDestroy();
        var second = Manager.Instance;
        sandbox.Step();
        Assert.Equal((true, second), (first.IsDestroyed, Manager.Instance));

        second.Node.Destroy();
        sandbox.Step();
        Assert.Null(Manager.Instance);
    });

    [Fact]
    public void The_start_hook_finds_a_singleton_that_has_not_woken() => Sandbox.Run(_ =>
    {
        Manager? placed = null;
        // The node is placed during the launch and looked up in the start hook. Being found early
        // must not initialise it twice, hence the count of 1.
        Runtime.Launch("Test", () => placed = new Node("child", new Node("root")).Add<Manager>(), () => Assert.Same(placed, Manager.Instance));
        Assert.Equal(1, placed!.Inits);
    });

    [Fact]
    public void The_attribute_forbids_creation_or_names_a_template() => Sandbox.Run(sandbox =>
    {
        Assert.Null(Manual.Instance);
        sandbox.ExpectError("ResPath设置了错误的路径【Made】");
        // The template is not registered yet, so this logs the error and gives null. The failure
        // is not final: after registration the same call succeeds.
        Assert.Null(Templated.Instance);

        Assets.RegisterTemplate("Made", () => new Node("made").Add<Templated>().Node);
        Assert.Equal("made", Templated.Instance!.Node.Name);
    });

    private sealed class Manager : MBSingleton<Manager>
    {
        public int Inits { get; private set; }

        public override void OnInit() => Inits++;
    }

    [AutoSingleton(false)]
    private sealed class Manual : MBSingleton<Manual>;

    [AutoSingleton(true, "Made")]
    private sealed class Templated : MBSingleton<Templated>;
}
