/*
 * Exercises Radio inside a Sandbox, both with delegates accepted by hand and with methods marked
 * with RadioEvent on a component. The nested Bus gives each listener a one-letter name and writes
 * down the letters as they are called, so an expected string such as cabd is the call order.
 * Registrations are shared state behind Radio, which is why ListenerCount is compared and the
 * table of cases clears them after each one.
 */
namespace Brackenrow.Tests;

public class RadioTests
{
    private const int Id = 7;

    [Fact]
    public void Listeners_are_called_by_priority_and_only_with_their_exact_payload() => Sandbox.Run(_ =>
    {
        var bus = new Bus();
        bus.Accept('a');
        bus.Accept('b');
        bus.Accept('c', priority: 5);
        // Accepting b again neither adds a second call nor moves it.
        bus.Accept('b', priority: 1);
        bus.Accept('d', once: true);
        Radio.Accept(-1, bus.Listener('x'));
        Radio.Accept<int>(Id, (_, _) => Assert.Fail("An int listener heard another payload."));

        Assert.Equal("cabd", bus.Send());
        Assert.Equal("cab", bus.Send());
        Radio.Emit(Id, 1f);
        Radio.Emit(Id, DayOfWeek.Monday);
        // These are a, b, c and the int listener: d left after its one call, and the id -1 was not
        // taken on.
        Assert.Equal(4, Radio.ListenerCount);

        // The same send ran above, so first-use allocations are over and boxing the float would
        // show here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Radio.Emit(Id, 1f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    /// <summary>
    /// Additions wait for the end of the outermost send and then go in latest first: x and y give
    /// abcyx. Resignations count at once, so a listener not yet reached is skipped. A nested send
    /// runs in full inside the first call of a, giving a, then abc, then bc.
    /// </summary>
    [Fact]
    public void Changes_made_during_a_send_wait_for_its_end() => Sandbox.Run(_ =>
    {
        // The listeners are a, b and c, and a does this the first time that it is called.
        (Action<Bus> Change, string ThisSend, string NextSend)[] cases =
        [
            (bus => { bus.Accept('x'); bus.Accept('y'); }, "abc", "abcyx"),
            (bus => { bus.Accept('x', priority: 2000); bus.Accept('x', priority: 3); }, "abc", "xabc"),
            (bus => { bus.Accept('x'); bus.Resign('x'); }, "abc", "abc"),
            (bus => bus.Accept('c', priority: 1), "abc", "abc"),
            (bus => { bus.Resign('a'); bus.Resign('c'); }, "ab", "b"),
            (bus => { bus.Resign('b'); bus.Accept('b'); }, "ac", "acb"),
            (bus => { bus.Accept('x'); Radio.Emit(Id); }, "aabcbc", "abcx"),
            (bus => { bus.Accept('x'); RadioBackend.ResignAll(Id); }, "a", ""),
        ];

        foreach (var (change, thisSend, nextSend) in cases)
        {
            var bus = new Bus { OnFirstCall = change };
            bus.Accept('a');
            bus.Accept('b');
            bus.Accept('c');

            // The first send carries out the change, the second shows what it left behind.
            Assert.Equal((thisSend, nextSend), (bus.Send(), bus.Send()));
            RadioBackend.ResignAll();
            Assert.Equal(0, Radio.ListenerCount);
        }
    });

    /// <summary>
    /// The x accepted before the exception still joins afterwards, so a failed send must finish its
    /// pending changes too.
    /// </summary>
    [Fact]
    public void A_listener_that_throws_ends_the_send_but_not_the_channel() => Sandbox.Run(_ =>
    {
        var bus = new Bus { OnFirstCall = self => { self.Accept('x'); throw new InvalidOperationException(); } };
        bus.Accept('a');
        bus.Accept('b');

        Assert.Throws<InvalidOperationException>(bus.Send);
        Assert.Equal("abx", bus.Send());
    });

    /// <summary>
    /// The methods of Derived come before the inherited one, in declaration order. Subscribing
    /// again adds no second call, and an inactive node still hears. Overridden, whose override
    /// carries no RadioEvent, stays silent.
    /// </summary>
    [Fact]
    public void Declared_listeners_are_bound_in_order_from_waking_to_destruction() => Sandbox.Run(sandbox =>
    {
        sandbox.ExpectError("TooMany takes more than four");
        var listener = new Node("listener").Add<Derived>();
        Radio.Subscribe(listener);
        listener.Node.Active = false;

        Radio.Emit(Id);
        Radio.Emit(Id + 1, DayOfWeek.Friday, "x", 1L, true);
        Radio.Emit(Id + 2, DayOfWeek.Friday, "x", 1L, true);
        Assert.Equal(["Zulu", "Alpha", "Inherited", "8 Friday", "9 Friday"], listener.Heard);
        Assert.Contains("Invalid method parameters: NoId", sandbox.LogLines);

        listener.Node.Destroy();
        sandbox.Step();
        Assert.Equal(0, Radio.ListenerCount);
    });

    private sealed class Bus
    {
        private readonly Dictionary<char, EventHandler> listeners = [];
        private string heard = "";

        public Action<Bus>? OnFirstCall { get; set; }

        /// <summary>
        /// The delegate is kept per name, so that Resign and a repeated Accept pass the same one
        /// that was accepted first.
        /// </summary>
        public EventHandler Listener(char name) => listeners.GetValueOrDefault(name) ?? (listeners[name] = _ => Hear(name));

        public void Accept(char name, int priority = Radio.DEFAULT_PRIORITY, bool once = false) => Radio.Accept(Id, Listener(name), priority, once);

        public void Resign(char name) => Radio.Resign(Id, Listener(name));

        public string Send()
        {
            heard = "";
            Radio.Emit(Id);
            return heard;
        }

        private void Hear(char name)
        {
            heard += name;
            (var action, OnFirstCall) = (OnFirstCall, null);
            // OnFirstCall was emptied before this, so a send started by the action does not run it
            // again.
            action?.Invoke(this);
        }
    }

    private abstract class Base : RadioComponent
    {
        public List<string> Heard { get; } = [];

        [RadioEvent(Id)]
        protected void Inherited(int id) => Heard.Add(nameof(Inherited));

        [RadioEvent(Id)]
        protected virtual void Overridden(int id) { }
    }

    private sealed class Derived : Base
    {
        protected override void Overridden(int id) => Heard.Add(nameof(Overridden));

        [RadioEvent(Id)]
        private void NoId(string text) => Heard.Add(text);

        [RadioEvent(Id)]
        private void TooMany(int id, int a, int b, int c, int d, int e) => Heard.Add(nameof(TooMany));

        [RadioEvent(Id)]
        private void Zulu(int id) => Heard.Add(nameof(Zulu));

        [RadioEvent(Id)]
        private void Alpha(int id) => Heard.Add(nameof(Alpha));

        /// <summary>
        /// Four payload values after the id are still accepted; the five of TooMany are not.
        /// </summary>
        [RadioEvent(Id + 1), RadioEvent(Id + 2)]
        private void Both(int id, DayOfWeek day, string text, long count, bool flag) => Heard.Add($"{id} {day}");
    }
}
