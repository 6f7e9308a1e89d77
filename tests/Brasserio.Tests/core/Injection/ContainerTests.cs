/*
 * Tests the container directly, without the scope and installer layer above it. Build runs a
 * binding lambda on a fresh ContainerBuilder and returns the finished container, from which a test
 * may open child lifetime scopes with further bindings. The fixtures form a small chain, a Kitchen
 * taking an Oven and an Oven taking a Tracked part, so one request builds several objects. Builds,
 * activations and disposals are written to a shared Journal, and the tests compare its entries to
 * check order and ownership. Suppliers carry a name, which shows which of several bindings
 * answered.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Core.Injection;

/// <summary>The container under the scopes: which binding answers, what a request builds on the way, and what ends when.</summary>
public sealed class ContainerTests
{
    public sealed class Journal
    {
        public List<string> Entries { get; } = [];
    }

    public interface ISupplier { string Name { get; } }

    public sealed class Supplier(string name) : ISupplier
    {
        public string Name { get; } = name;
    }

    public sealed class Tracked(Journal journal, string name) : IDisposable
    {
        public string Name { get; } = name;
        public void Dispose() => journal.Entries.Add("ended " + Name);
    }

    /// <summary>
    /// Does not dispose its part: ending the part is left to whichever scope built it, so each
    /// object writes its own entry.
    /// </summary>
    public sealed class Oven(Tracked part, Journal journal) : IDisposable
    {
        public Tracked Part { get; } = part;
        public void Dispose() => journal.Entries.Add("ended oven");
    }

    public sealed class Kitchen(Oven oven)
    {
        public Oven Oven { get; } = oven;
    }

    /// <summary>
    /// The function puts the egg off until Lay is called, so the two can refer to each other
    /// without a circle while they are being built.
    /// </summary>
    public sealed class Chicken(Func<Egg> egg) { public Egg Lay() => egg(); }
    public sealed class Egg(Chicken chicken) { public Chicken Chicken { get; } = chicken; }

    public sealed class Waiter(ISupplier supplier) { public ISupplier Supplier { get; } = supplier; }

    /// <summary>
    /// Everything arrives deferred. ToList runs through the collection but only gathers the lazies,
    /// leaving each supplier unbuilt.
    /// </summary>
    public sealed class Pantry(Lazy<Kitchen> kitchen, Func<Waiter> waiter, IEnumerable<Lazy<ISupplier>> suppliers)
    {
        public Lazy<Kitchen> Kitchen { get; } = kitchen;
        public Func<Waiter> Waiter { get; } = waiter;
        public IReadOnlyList<Lazy<ISupplier>> Suppliers { get; } = suppliers.ToList();
    }

    /// <summary>
    /// A delegate type declared here and never bound itself; the container supplies it because its
    /// return type is bound.
    /// </summary>
    public delegate Waiter WaiterFactory();

    public sealed class Manager(WaiterFactory hire) { public Waiter Hire() => hire(); }

    private static IContainer Build(Action<ContainerBuilder> bind)
    {
        var builder = new ContainerBuilder();
        bind(builder);
        return builder.Build();
    }

    [Fact]
    public void An_unbound_service_is_named_with_who_asked_for_it()
    {
        using var container = Build(b =>
        {
            // Built by a lambda that asks the container itself, so the failure arises inside the
            // activation of Waiter.
            b.Register(c => new Waiter(c.Resolve<ISupplier>()));
            b.RegisterType<Pantry>();
        });

        var error = Assert.Throws<DependencyResolutionException>(() => container.Resolve<Waiter>());
        // The outer exception names what was being built; the inner one names what was missing and
        // who asked.
        Assert.Equal($"An exception was thrown while activating {typeof(Waiter).FullName}.", error.Message);
        var missing = Assert.IsType<ComponentNotRegisteredException>(error.InnerException);
        Assert.Contains($"'{typeof(ISupplier).FullName}' has not been registered (asked for by {typeof(Waiter).FullName})", missing.Message);
        // Built by reflection, the constructor's parameter is named.
        Assert.Contains("nothing gives or binds parameter 'Lazy`1 kitchen'", Assert.Throws<DependencyResolutionException>(() => container.Resolve<Pantry>()).ToString());
        // Asked for directly, with nothing being activated around it, the missing service is
        // reported without a wrapper.
        Assert.Contains(typeof(Kitchen).FullName!, Assert.Throws<ComponentNotRegisteredException>(() => container.Resolve<Kitchen>()).Message);
    }

    [Fact]
    public void A_cycle_fails_with_its_chain_rather_than_overflowing()
    {
        using var container = Build(b =>
        {
            b.Register(c => new Chicken(() => c.Resolve<Egg>()));
            b.RegisterType<Egg>();
            // This binding asks for the very service it provides, the shortest possible circle, so
            // the chain is Oven -> Oven.
            b.Register(c => new Oven(c.Resolve<Oven>().Part, new Journal()));
        });

        var error = Assert.Throws<DependencyResolutionException>(() => container.Resolve<Oven>());

        Assert.Contains($"Circular dependency: {typeof(Oven).FullName} -> {typeof(Oven).FullName}", error.ToString());
    }

    [Fact]
    public void The_last_binding_answers_and_a_collection_holds_the_parents_then_the_scopes_own_in_binding_order()
    {
        using var root = Build(b =>
        {
            b.RegisterInstance<ISupplier>(new Supplier("baker"));
            b.RegisterInstance<ISupplier>(new Supplier("grocer"));
        });
        using var child = root.BeginLifetimeScope(b => b.RegisterInstance<ISupplier>(new Supplier("fishmonger")));

        Assert.Equal("grocer", root.Resolve<ISupplier>().Name);
        // The child's own binding wins over both of the root's, while the root goes on answering
        // with its last one.
        Assert.Equal("fishmonger", child.Resolve<ISupplier>().Name);
        Assert.Equal(["baker", "grocer", "fishmonger"], child.Resolve<IEnumerable<ISupplier>>().Select(s => s.Name));
        // The child's supplier does not leak upwards into the root's collection.
        Assert.Equal(["baker", "grocer"], root.Resolve<IReadOnlyList<ISupplier>>().Select(s => s.Name));
        // A collection of something unbound is empty, not an error.
        Assert.Empty(root.Resolve<IEnumerable<Waiter>>());
    }

    [Fact]
    public void A_binding_that_preserves_defaults_answers_only_where_nothing_else_does_in_its_scope_or_above()
    {
        using var root = Build(b =>
        {
            b.RegisterInstance<ISupplier>(new Supplier("first"));
            // Bound last, which would normally make it the answer; preserving defaults leaves that
            // to "first".
            b.RegisterInstance<ISupplier>(new Supplier("preserving")).PreserveExistingDefaults();
        });
        // Yields to a binding in the parent as well, not just to one in the same scope.
        using var child = root.BeginLifetimeScope(b => b.RegisterInstance<ISupplier>(new Supplier("child's")).PreserveExistingDefaults());
        // Bound as the class Supplier, which nothing else provides since the others are bound as
        // the interface, so here it does answer.
        using var alone = root.BeginLifetimeScope(b => b.RegisterInstance(new Supplier("only")).As<Supplier>().PreserveExistingDefaults());

        Assert.Equal("first", root.Resolve<ISupplier>().Name);
        Assert.Equal("first", child.Resolve<ISupplier>().Name);
        Assert.Equal("only", alone.Resolve<Supplier>().Name);
        // Preserving defaults affects single requests only; in a collection these bindings keep
        // their usual places.
        Assert.Equal(["first", "preserving", "child's"], child.Resolve<IEnumerable<ISupplier>>().Select(s => s.Name));
    }

    [Fact]
    public void A_scope_ends_what_it_built_last_made_first_and_leaves_externally_owned_objects_alone()
    {
        var journal = new Journal();
        using var root = Build(b =>
        {
            b.RegisterInstance(journal);
            b.Register(c => new Tracked(c.Resolve<Journal>(), "part"));
            b.RegisterType<Oven>().SingleInstance();
            // Handed in ready-made and marked as externally owned, so its end must never appear in
            // the journal, even though it is resolved below.
            b.RegisterInstance(new Tracked(journal, "given")).Keyed<Tracked>("given").ExternallyOwned();
        });
        var child = root.BeginLifetimeScope(b => b.RegisterType<Kitchen>());

        // The child's kitchen asks for the root's single oven: the oven and the part it took are the root's to end.
        var kitchen = child.Resolve<Kitchen>();
        // A second part, built for the child's own request and therefore the child's to end.
        var loose = child.Resolve<Tracked>();
        root.ResolveKeyed<Tracked>("given");
        child.Dispose();
        // One entry only, from the loose part. The oven and its part outlive the child although
        // the child's request caused them to be built.
        Assert.Equal(["ended part"], journal.Entries);
        Assert.Same(kitchen.Oven, root.Resolve<Oven>());
        Assert.NotSame(loose, kitchen.Oven.Part);

        root.Dispose();
        // The oven was finished after the part it took, so it ends first. No "ended given"
        // follows.
        Assert.Equal(["ended part", "ended oven", "ended part"], journal.Entries);
        Assert.Throws<ObjectDisposedException>(() => root.Resolve<Oven>());
    }

    [Fact]
    public void Activation_handlers_run_once_the_whole_request_is_built_in_the_order_its_objects_were()
    {
        var journal = new Journal();
        using var container = Build(b =>
        {
            b.RegisterInstance(journal);
            b.Register(c => new Tracked(c.Resolve<Journal>(), "part")).OnActivated(e => e.Context.Resolve<Journal>().Entries.Add("part ready"));
            b.Register(c =>
            {
                var oven = new Oven(c.Resolve<Tracked>(), c.Resolve<Journal>());
                // Written while the request is still under way. The part already exists by now,
                // yet its handler has not run.
                c.Resolve<Journal>().Entries.Add("oven built");
                return oven;
            }).OnActivated(e => journal.Entries.Add("oven ready with " + e.Instance.Part.Name));
        });

        container.Resolve<Oven>();

        // Handlers wait for the outermost request and then run in build order: the part was
        // complete before the oven, so it is ready first.
        Assert.Equal(["oven built", "part ready", "oven ready with part"], journal.Entries);
    }

    [Fact]
    public void Lazies_functions_and_factory_delegates_build_in_the_scope_their_owner_was_built_in_only_when_called()
    {
        var journal = new Journal();
        using var root = Build(b =>
        {
            b.RegisterInstance(journal);
            b.Register(c => new Tracked(c.Resolve<Journal>(), "part"));
            b.RegisterType<Oven>();
            // Single in the root, and it writes when built, so the journal shows the moment the
            // lazy is first opened.
            b.Register(c =>
            {
                c.Resolve<Journal>().Entries.Add("kitchen built");
                return new Kitchen(c.Resolve<Oven>());
            }).SingleInstance();
            b.RegisterType<Waiter>();
            b.RegisterInstance<ISupplier>(new Supplier("baker"));
            // Throws if it is ever built. The collection may count it among its lazies, but only
            // the first lazy's value is read.
            b.Register<ISupplier>(_ => throw new InvalidOperationException("the grocer is never asked"));
            b.RegisterType<Pantry>();
            b.RegisterType<Manager>();
        });
        using var child = root.BeginLifetimeScope(b => b.RegisterInstance<ISupplier>(new Supplier("fishmonger")));

        var pantry = child.Resolve<Pantry>();
        // The pantry is complete, yet the kitchen it refers to has not been built.
        Assert.Empty(journal.Entries);
        // Opened through the child's pantry, the lazy still gives the root's single kitchen.
        Assert.Same(pantry.Kitchen.Value, root.Resolve<Kitchen>());
        Assert.Equal(["kitchen built"], journal.Entries);
        // Built where the pantry was: the child's supplier, a new waiter each call.
        Assert.Equal("fishmonger", pantry.Waiter().Supplier.Name);
        Assert.NotSame(pantry.Waiter(), pantry.Waiter());
        // Two suppliers from the root and one from the child, each in a lazy of its own.
        Assert.Equal(3, pantry.Suppliers.Count);
        Assert.Equal("baker", pantry.Suppliers[0].Value.Name);
        // Manager is bound in the root but resolved from the child, so its delegate hires a waiter
        // with the child's supplier.
        Assert.Equal("fishmonger", child.Resolve<Manager>().Hire().Supplier.Name);
    }

    /// <summary>
    /// Only Waiter and its supplier are bound. A lazy or function counts as registered only if what
    /// it yields is, whereas a collection always does, even of the unbound Kitchen. The container
    /// answers for ILifetimeScope without a binding.
    /// </summary>
    public static TheoryData<Type, bool> Registered => new()
    {
        { typeof(Waiter), true },
        { typeof(Kitchen), false },
        { typeof(IEnumerable<Kitchen>), true },
        { typeof(Lazy<Waiter>), true },
        { typeof(Lazy<Kitchen>), false },
        { typeof(Func<Waiter>), true },
        { typeof(Func<int, Kitchen>), false },
        { typeof(WaiterFactory), true },
        { typeof(ILifetimeScope), true },
    };

    [Theory]
    [MemberData(nameof(Registered))]
    public void What_is_registered_is_what_resolves_and_what_is_not_is_optional(Type type, bool registered)
    {
        using var container = Build(b =>
        {
            b.RegisterType<Waiter>();
            b.RegisterInstance<ISupplier>(new Supplier("baker"));
        });

        Assert.Equal(registered, container.IsRegistered(type));
        Assert.Equal(registered, container.TryResolve(type, out var found));
        // The optional form returns null where the plain form below throws.
        Assert.Equal(registered, container.ResolveOptional(type) is not null);
        if (registered) Assert.IsAssignableFrom(type, found);
        else Assert.Throws<ComponentNotRegisteredException>(() => container.Resolve(type));
    }

    [Fact]
    public void A_keyed_binding_answers_only_its_key_and_a_named_one_only_its_name()
    {
        using var container = Build(b =>
        {
            b.RegisterInstance(new Supplier("plain")).As<ISupplier>();
            b.RegisterInstance(new Supplier("keyed")).Keyed<ISupplier>(3);
            // The name "3" and the key 3 must not meet: one is a string and the other an int.
            b.RegisterInstance(new Supplier("named")).Named<ISupplier>("3");
        });

        Assert.Equal("plain", container.Resolve<ISupplier>().Name);
        Assert.Equal("keyed", container.ResolveKeyed<ISupplier>(3).Name);
        Assert.Equal("named", container.ResolveNamed<ISupplier>("3").Name);
        Assert.Equal(["keyed"], container.ResolveKeyed<IEnumerable<ISupplier>>(3).Select(s => s.Name));
        // Keys are compared with their type, so the long 3 does not find what was bound under the
        // int 3.
        Assert.False(container.IsRegisteredWithKey<ISupplier>(3L));
    }
}
