/*
 * Checks the lifetime of sub-contexts: scopes that a factory creates from an installer class plus
 * loose arguments. Start supplies a game, a frame pump and a child scope, from which the tests
 * resolve the factory. Create runs the installer and builds its eager bindings, and a Probe passed
 * as an argument carries the inner objects back out to the test. Sub-contexts end through their
 * own Dispose, or with the scope or outer sub-context they were made in.
 */
using Brasserio.Tests.Support;
using Brasserio;
using Brasserio.Engine;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.SubContexts;

namespace Brasserio.Tests.Core.SubContexts;

public class SubContextFactoryTests
{
    public interface IGreeting { string Text { get; } }
    public sealed record Greeting(string Text) : IGreeting;

    /// <summary>
    /// Bound as a class only, yet it is expected to be initialized once and ticked each frame, so
    /// the scope must find both interfaces by itself.
    /// </summary>
    public sealed class Counter : ITickable, IInitializable
    {
        public int Ticks;
        public int Initializations;
        public void Tick() => Ticks++;
        public void Initialize() => Initializations++;
    }

    /// <summary>
    /// Can be built only if the one Greeting argument is registered under its class and its
    /// interface, and if the sub-context offers a Disposer of its own.
    /// </summary>
    public sealed class Uses(IGreeting byInterface, Greeting byClass, Disposer disposer)
    {
        public IGreeting ByInterface { get; } = byInterface;
        public Greeting ByClass { get; } = byClass;
        public Disposer Disposer { get; } = disposer;
    }

    /// <summary>Passed in as an argument; shows the test what lives inside the sub-context.</summary>
    public sealed class Probe
    {
        public Counter? Counter;
        public Uses? Uses;
    }

    /// <summary>
    /// Bound as eager, so it is constructed while Create runs. That is why the probe is already
    /// filled when Create returns.
    /// </summary>
    public sealed class Reporter
    {
        public Reporter(Probe probe, Counter counter, Uses uses) => (probe.Counter, probe.Uses) = (counter, uses);
    }

    /// <summary>
    /// Receives the Greeting in its own constructor, which shows that arguments reach the installer
    /// before any binding is made.
    /// </summary>
    public sealed class CounterInstaller(Greeting greeting) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind)
        {
            Assert.Equal("hello", greeting.Text);
            bind.Single<Counter>();
            bind.Single<Uses>();
            bind.Eager<Reporter>();
        }
    }

    public sealed class NestingInstaller(ISubContextFactory parentFactory) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind) => bind.Eager<Nester>();
        public ISubContextFactory ParentFactory { get; } = parentFactory;
    }

    /// <summary>
    /// Creates a sub-context from within the construction of another. The static field is the
    /// test's only handle on the inner one, and each construction overwrites it.
    /// </summary>
    public sealed class Nester
    {
        public static ISubContext? Inner;
        public Nester(ISubContextFactory factory) => Inner = factory.Create<CounterInstaller>(new Greeting("hello"), new Probe());
    }

    public sealed class FailingInstaller : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind) => bind.Eager<Failing>();
    }

    /// <summary>
    /// Bound as eager by FailingInstaller, so the exception breaks out during Create and not at
    /// some later resolve.
    /// </summary>
    public sealed class Failing
    {
        public Failing() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Game and pump share one virtual clock, so frames advance only when a test calls Step. The
    /// caller has to dispose the returned game.
    /// </summary>
    private static (GameApplication Game, ManualFramePump Pump, Scope Scope) Start()
    {
        var clock = new VirtualTimeProvider();
        var game = TestGames.Create(clock);
        return (game, new ManualFramePump(game, clock), game.ProjectScope.CreateChild(DisposerType.Game));
    }

    [Fact]
    public void A_sub_context_ticks_its_own_tickables_each_frame_until_disposed_and_tears_down_once()
    {
        var (game, pump, scope) = Start();
        using var _ = game;
        var probe = new Probe();
        var sub = scope.Resolve<ISubContextFactory>().Create<CounterInstaller>(new Greeting("hello"), probe);
        var resolvedCounter = probe.Counter!;

        // Three frames before the disposal and three after it: the count must stay at 3. The
        // second Dispose in between must do nothing.
        pump.Step(3);
        sub.Dispose();
        sub.Dispose();
        pump.Step(3);

        Assert.Equal(3, resolvedCounter.Ticks);
        Assert.Equal(1, resolvedCounter.Initializations);
    }

    [Fact]
    public void Arguments_reach_the_installer_and_the_bound_objects_under_their_class_and_interfaces()
    {
        var (game, _, scope) = Start();
        using var __ = game;
        // Resolved by its class and not by the interface, because the test reads LiveCount.
        var factory = scope.Resolve<SubContextFactory>();
        var greeting = new Greeting("hello");
        var probe = new Probe();
        factory.Create<CounterInstaller>(greeting, probe);

        var uses = probe.Uses!;

        // Same and not Equal, since records compare by value and a copy of the greeting would pass
        // as equal.
        Assert.Same(greeting, uses.ByClass);
        Assert.Same(greeting, uses.ByInterface);
        Assert.Equal(DisposerType.SubContext, uses.Disposer.Type);
        Assert.Equal(nameof(CounterInstaller), uses.Disposer.OptionalIdentifier);
        Assert.Equal(1, factory.LiveCount);

        // Ending the parent scope has to dispose the sub-context too and drop it from the
        // factory's count, although nobody called Dispose on it.
        scope.Dispose();

        Assert.True(uses.Disposer.IsDisposed);
        Assert.Equal(0, factory.LiveCount);
    }

    [Fact]
    public void A_sub_context_made_inside_a_sub_context_ends_with_the_outer_one()
    {
        var (game, pump, scope) = Start();
        using var _ = game;
        var outer = scope.Resolve<ISubContextFactory>().Create<NestingInstaller>();
        // Cast to the class to read IsDisposed. Only the outer context is disposed below, so the
        // inner one must be tied to it.
        var inner = (SubContext)Nester.Inner!;

        outer.Dispose();

        Assert.True(inner.IsDisposed);
    }

    [Fact]
    public void A_failing_sub_context_propagates_and_is_not_kept()
    {
        var (game, _, scope) = Start();
        using var __ = game;
        var factory = scope.Resolve<SubContextFactory>();
        // The InvalidOperationException from the constructor surfaces as a
        // DependencyResolutionException. The count must still be 0 afterwards, so no half-built
        // context stays registered.
        Assert.Throws<DependencyResolutionException>(() => factory.Create<FailingInstaller>());
        Assert.Equal(0, factory.LiveCount);
    }

    [Fact]
    public void Adding_to_an_ended_sub_context_disposes_at_once()
    {
        var (game, _, scope) = Start();
        using var __ = game;
        var sub = scope.Resolve<ISubContextFactory>().Create<CounterInstaller>(new Greeting("hello"), new Probe());
        sub.Dispose();
        var disposed = false;
        // Nothing would dispose a late addition any more, so Add has to do it on the spot.
        sub.Add(R3.Disposable.Create(() => disposed = true));
        Assert.True(disposed);
    }
}
