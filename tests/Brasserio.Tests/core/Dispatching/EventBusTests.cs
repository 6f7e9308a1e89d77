/*
 * Checks who receives a published event: subscribers of a dedicated bus in order, subscribers of a
 * bus owned by a scope until that scope ends, and subscribers of the global bus by type. Each test
 * subscribes, publishes and compares what was collected.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Tests.Core.Dispatching;

public class EventBusTests
{
    public sealed class SwitchEventBus : AbstractScopedEventBus<string>;

    private sealed class PlainBus : AbstractDedicatedEventBus<int>;

    /// <summary>
    /// Binds the bus under its interface, so the test resolves it as a consumer would and the scope
    /// owns it.
    /// </summary>
    private sealed class Bind : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind) => bind.Single<SwitchEventBus>().As<IDedicatedEventBus<string>>();
    }

    [Fact]
    public void A_bus_delivers_in_subscription_order_and_replays_nothing_to_late_subscribers()
    {
        var bus = new PlainBus();
        var seen = new List<string>();
        // Nobody listens yet, so this value is lost: the bus keeps no last value for later
        // subscribers.
        bus.Publish(1);
        bus.OnEvent.Subscribe(v => seen.Add($"first {v}"));
        bus.OnEvent.Subscribe(v => seen.Add($"second {v}"));
        bus.Publish(2);
        Assert.Equal(new[] { "first 2", "second 2" }, seen);
    }

    [Fact]
    public void A_bus_built_in_the_game_scope_drops_its_subscribers_when_the_scope_ends()
    {
        using var project = Scope.CreateRoot(DisposerType.Project);
        var game = project.CreateChild(DisposerType.Game, new Bind());
        var bus = game.Resolve<IDedicatedEventBus<string>>();
        var seen = new List<string>();
        bus.OnEvent.Subscribe(seen.Add);
        bus.Publish("before");

        // Ending the scope disposes the bus it built; a later publish then throws instead of being
        // silently dropped.
        game.Dispose();

        Assert.Throws<ObjectDisposedException>(() => bus.Publish("after"));
        Assert.Equal(new[] { "before" }, seen);
    }

    private class Animal;
    private sealed class Dog : Animal;

    [Fact]
    public void The_global_bus_delivers_by_the_published_type_argument_only()
    {
        using var bus = new GlobalEventBus();
        var animals = 0;
        var dogs = 0;
        bus.OnEvent<Animal>().Subscribe(_ => animals++);
        bus.OnEvent<Dog>().Subscribe(_ => dogs++);

        // The object is a Dog but the type argument is Animal, so only the Animal subscriber hears
        // it.
        bus.Publish<Animal>(new Dog());
        // Here the type is inferred as Dog, and subscribers of the base class are not reached.
        // Delivery by runtime type would have given dogs 2.
        bus.Publish(new Dog());

        Assert.Equal((1, 1), (animals, dogs));
    }
}
