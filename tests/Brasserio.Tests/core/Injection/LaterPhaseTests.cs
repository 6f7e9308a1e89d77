/*
 * Covers scopes whose bindings are split between a first phase and a later one.
 * CreateChildFirstPhase builds a scope but holds back what installers passed to InstallLater would
 * start; CompleteLater then finishes it at once, or StepLater does so in portions. CreateChild
 * takes the same installers and runs both phases together. Fixtures write to a Log, a Counter or
 * Ticks when initialized, constructed or ticked, and tests usually clear the record between phases
 * to see what each one did. Tests of ticking need a whole test game, with a pump that advances it
 * one frame per Step.
 */
using Brasserio.Engine;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Core.Injection;

/// <summary>A scope built in two phases: what its later installers start waits for the second, in the order one phase would keep.</summary>
public class LaterPhaseTests
{
    public sealed class Log
    {
        public List<string> Entries { get; } = new();
    }

    public sealed class A(Log log) : IInitializable { public void Initialize() => log.Entries.Add("a"); }
    public sealed class B(Log log) : IInitializable { public void Initialize() => log.Entries.Add("b"); }
    public sealed class C(Log log) : IInitializable { public void Initialize() => log.Entries.Add("c"); }
    public sealed class D(Log log) : IInitializable { public void Initialize() => log.Entries.Add("d"); }

    private sealed class Installer(Action<ScopeBuilder> install) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind) => install(bind);
    }

    private static IInstaller Bindings(Action<ScopeBuilder> install) => new Installer(install);

    // "a:0 b:later:0 …": a to d bound in this order, each with its priority, those marked later by a later installer.
    private static IInstaller[] Described(string bindings, Log log)
    {
        // Type arguments cannot be picked at run time, so the letters of a description are mapped
        // to ready-made generic calls.
        var binds = new Dictionary<char, Action<ScopeBuilder>>
        {
            ['a'] = b => b.Single<A>(), ['b'] = b => b.Single<B>(), ['c'] = b => b.Single<C>(), ['d'] = b => b.Single<D>(),
        };
        var priorities = new Dictionary<char, Action<ScopeBuilder, int>>
        {
            ['a'] = (b, p) => b.InitializeOrder<A>(p), ['b'] = (b, p) => b.InitializeOrder<B>(p),
            ['c'] = (b, p) => b.InitializeOrder<C>(p), ['d'] = (b, p) => b.InitializeOrder<D>(p),
        };
        // The log gets an installer of its own in the first phase, because the initializables of
        // both phases take it.
        var installers = new List<IInstaller> { Bindings(b => b.Instance(log)) };
        foreach (var binding in bindings.Split(' '))
        {
            var parts = binding.Split(':');
            var name = parts[0][0];
            // The priority is the last part in both forms: "a:0" splits in two, "b:later:0" in
            // three.
            var priority = int.Parse(parts[^1]);
            var installer = Bindings(b =>
            {
                binds[name](b);
                priorities[name](b, priority);
            });
            // A later binding is an installer whose only act is to pass the real one to
            // InstallLater, so its priority is set in the later phase too.
            installers.Add(parts.Length == 3 ? Bindings(b => b.InstallLater(installer)) : installer);
        }
        return installers.ToArray();
    }

    /// <summary>
    /// A first-phase initializable runs at once if its priority is no higher than the lowest later
    /// one. With b later at 0, c at 100 and d at -200, the first phase runs d and a, and c waits
    /// and follows b.
    /// </summary>
    [Theory]
    // Ties of priority keep binding order within a phase: the first phase runs its own of the same priority.
    [InlineData("a:0 b:later:0 c:0 d:0", "a c d", "b")]
    // Before the default priority, a later one holds back every first one of a higher priority.
    [InlineData("a:0 b:0 c:0 d:later:-1", "", "d a b c")]
    // Bound first but last in priority, it lets the whole first phase run.
    [InlineData("a:later:5 b:0 c:-3 d:1", "c b d", "a")]
    // A first one of a priority above every later one's waits for them, however it was bound.
    [InlineData("a:0 b:later:0 c:100 d:-200", "d a", "b c")]
    [InlineData("a:later:0 b:later:0 c:0 d:-200", "d c", "a b")]
    [InlineData("a:0 b:0 c:0 d:0", "a b c d", "")]
    public void The_first_phase_runs_its_own_initializables_but_those_ordered_after_a_later_ones_priority(
        string bindings, string firstPhase, string laterPhase)
    {
        var log = new Log();
        using var root = Scope.CreateRoot(DisposerType.Project);
        var game = root.CreateChildFirstPhase(DisposerType.Game, "Game", Described(bindings, log));
        var afterFirst = string.Join(" ", log.Entries);
        // Emptied so that the next reading holds the second phase alone.
        log.Entries.Clear();
        game.CompleteLater();

        Assert.Equal(firstPhase, afterFirst);
        Assert.Equal(laterPhase, string.Join(" ", log.Entries));
        // Also holds for the row without later bindings, where completing has nothing left to do.
        Assert.False(game.HasLaterPhase);
    }

    [Fact]
    public void A_scope_built_at_once_runs_both_phases_in_its_one_order()
    {
        var log = new Log();
        using var root = Scope.CreateRoot(DisposerType.Project);
        var game = root.CreateChild(DisposerType.Game, Described("a:later:0 b:0 c:-1 d:later:-1", log));

        // Built at once, ties follow binding order across the phases: a comes before b although
        // only a was installed later, just as c comes before d at -1.
        Assert.Equal("c d a b", string.Join(" ", log.Entries));
        Assert.False(game.HasLaterPhase);
    }

    public sealed class Counter
    {
        public int Built;
    }

    public sealed class LaterThing
    {
        /// <summary>
        /// Counts constructions, so a test can tell an object not yet built from one built twice.
        /// </summary>
        public LaterThing(Counter counter) => counter.Built++;
    }

    /// <summary>A first-phase object that takes the later one in its constructor.</summary>
    public sealed class NeedsLaterThing(LaterThing thing)
    {
        public LaterThing Thing { get; } = thing;
    }

    public sealed class Ticks
    {
        public List<string> Order { get; } = new();
    }

    public sealed class FirstCook(Ticks ticks) : ITickable { public void Tick() => ticks.Order.Add("first"); }
    public sealed class LaterCook(Ticks ticks) : ITickable { public void Tick() => ticks.Order.Add("later"); }
    public sealed class LastCook(Ticks ticks) : ITickable { public void Tick() => ticks.Order.Add("last"); }

    [Fact]
    public void Later_eager_objects_and_tickables_wait_for_the_second_phase_and_then_tick_in_binding_order()
    {
        var clock = new VirtualTimeProvider();
        using var app = TestGames.Create(clock);
        var pump = new ManualFramePump(app, clock);
        var counter = new Counter();
        var ticks = new Ticks();
        // The later installer stands between the other two, so its tickable has a place in the
        // middle of the binding order.
        var game = app.ProjectScope.CreateChildFirstPhase(DisposerType.Game, "Game",
            Bindings(b =>
            {
                b.Instance(counter);
                b.Instance(ticks);
                b.Single<FirstCook>();
            }),
            Bindings(b => b.InstallLater(Bindings(l =>
            {
                l.Eager<LaterThing>();
                l.Single<LaterCook>();
            }))),
            Bindings(b => b.Single<LastCook>()));

        pump.Step();
        Assert.Equal(0, counter.Built);
        Assert.Equal(["first", "last"], ticks.Order);
        // The first and last cooks already tick while the later phase is still pending.
        Assert.True(game.HasLaterPhase);

        game.CompleteLater();
        // A repeated call must do nothing: the counter below still reads 1.
        game.CompleteLater();
        ticks.Order.Clear();
        pump.Step();

        Assert.Equal(1, counter.Built);
        // The late arrival takes its bound place between the others instead of joining at the end.
        Assert.Equal(["first", "later", "last"], ticks.Order);
        Assert.False(game.HasLaterPhase);
        game.Dispose();
    }

    [Fact]
    public void What_the_first_phase_asks_for_is_built_on_demand_and_the_second_phase_builds_no_other()
    {
        var counter = new Counter();
        using var root = Scope.CreateRoot(DisposerType.Project);
        var game = root.CreateChildFirstPhase(DisposerType.Game, "Game",
            Bindings(b =>
            {
                b.Instance(counter);
                // Built in the first phase and takes the later object in its constructor, which
                // forces that object to be built early.
                b.Eager<NeedsLaterThing>();
            }),
            Bindings(b => b.InstallLater(Bindings(l => l.Eager<LaterThing>()))));
        Assert.Equal(1, counter.Built);

        game.CompleteLater();

        // The later phase finds its eager object already there and keeps it, as the comparison
        // below confirms.
        Assert.Equal(1, counter.Built);
        Assert.Same(game.Resolve<NeedsLaterThing>().Thing, game.Resolve<LaterThing>());
    }

    public sealed class EagerA
    {
        public EagerA(Log log) => log.Entries.Add("new A");
    }

    public sealed class EagerB
    {
        public EagerB(Log log) => log.Entries.Add("new B");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(100)]
    public void Taken_a_few_steps_at_a_time_the_later_phase_builds_then_initializes_in_its_one_order_and_ticks_once_done(int steps)
    {
        var clock = new VirtualTimeProvider();
        using var app = TestGames.Create(clock);
        var pump = new ManualFramePump(app, clock);
        var log = new Log();
        var ticks = new Ticks();
        var game = app.ProjectScope.CreateChildFirstPhase(DisposerType.Game, "Game",
            Bindings(b =>
            {
                b.Instance(log);
                b.Instance(ticks);
                b.Single<A>();
            }),
            Bindings(b => b.InstallLater(Bindings(l =>
            {
                // Four units of work are held back: two eager objects and two initializables. They
                // are bound interleaved, but both objects are built before either initializable
                // runs. LaterCook only ticks, so it adds no step.
                l.Eager<EagerA>();
                l.Single<C>();
                l.Eager<EagerB>();
                l.Single<B>();
                l.Single<LaterCook>();
            }))),
            Bindings(b => b.InitializeOrder<A>(-5).InitializeOrder<B>(-1)));
        // A, at -5, precedes the lowest later priority of -1, so it does not have to wait.
        Assert.Equal(["a"], log.Entries);
        log.Entries.Clear();

        var calls = new List<string[]>();
        var done = false;
        while (!done)
        {
            done = game.StepLater(steps);
            calls.Add(log.Entries.ToArray());
            log.Entries.Clear();
            // A frame runs after every portion, to show that the later tickable stays silent until
            // the whole phase is done.
            pump.Step();
            Assert.Equal(done ? ["later"] : [], ticks.Order);
            // Also stops the loop with a failure if StepLater never reports that it has finished.
            Assert.InRange(calls.Count, 1, 4);
        }

        // b precedes c although it was bound after it, because its priority of -1 comes before the
        // default.
        Assert.Equal(["new A", "new B", "b", "c"], calls.SelectMany(c => c));
        // Four units divided by the step size, rounded up: 4 calls for 1, 2 for 2, 2 for 3 and 1
        // for 100.
        Assert.Equal((4 + steps - 1) / steps, calls.Count);
        Assert.All(calls, c => Assert.InRange(c.Length, 0, steps));
        Assert.False(game.HasLaterPhase);
        // With nothing left, a further step reports completion at once.
        Assert.True(game.StepLater(steps));
        game.Dispose();
    }

    public sealed class Broken
    {
        public Broken(Counter counter)
        {
            // Counted before the throw, so that failed attempts show up as well.
            counter.Built++;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void A_later_phase_that_fails_is_not_tried_again_on_the_next_step()
    {
        var counter = new Counter();
        using var root = Scope.CreateRoot(DisposerType.Project);
        using var game = root.CreateChildFirstPhase(DisposerType.Game, "Game",
            Bindings(b => b.Instance(counter)),
            Bindings(b => b.InstallLater(Bindings(l => l.Eager<Broken>()))));

        // Accepts any exception type, because the test is about the state left behind and not
        // about how the failure is wrapped.
        Assert.ThrowsAny<Exception>(() => game.StepLater(1));

        Assert.False(game.HasLaterPhase);
        // The failure has closed the phase, so this step reports completion without building
        // Broken again, and the counter stays at 1.
        Assert.True(game.StepLater(1));
        Assert.Equal(1, counter.Built);
    }
}
