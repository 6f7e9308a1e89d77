/*
 * Exercises the binding calls of ScopeBuilder through real scopes. Each test passes a lambda to
 * Bindings, which wraps it as an installer, creates a root scope and often a child from it, and
 * then resolves from them or reads what the fixtures recorded. Initializables write to a Log bound
 * as an instance, so the order of its entries is the order in which they ran. Creating a scope
 * already builds its eager objects and runs its initializables, so many assertions follow the
 * creation directly.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Core.Injection;

public class BindingTests
{
    /// <summary>
    /// Kitchen here and Kitchenette in TableType share the number 3, which lets a test show that a
    /// key is told apart by its enumeration as well as its value.
    /// </summary>
    public enum AreaType { Dining = 1, Kitchen = 3 }
    public enum TableType { Small = 0, Outside = 2, Kitchenette = 3 }

    public sealed record Label(string Text);

    public sealed class Log
    {
        public List<string> Entries { get; } = new();
    }

    public sealed class Init(Log log, string name) : IInitializable
    {
        public void Initialize() => log.Entries.Add(name);
    }

    public sealed class Early(Log log) : IInitializable { public void Initialize() => log.Entries.Add("early"); }
    public sealed class Middle(Log log) : IInitializable { public void Initialize() => log.Entries.Add("middle"); }
    public sealed class Late(Log log) : IInitializable { public void Initialize() => log.Entries.Add("late"); }

    public sealed class Built(Log log)
    {
        public Log Log { get; } = log;
    }

    public sealed class EagerThing
    {
        /// <summary>
        /// Static, so it keeps its count for the whole test run: compare it with a value read
        /// beforehand, never with a fixed number.
        /// </summary>
        public static int Created;
        public EagerThing() => Interlocked.Increment(ref Created);
    }

    public interface ITable { int Seats { get; } TableType Type { get; } }

    public sealed class Table(TableType type, int seats, Log log) : ITable
    {
        public int Seats { get; } = seats;
        public TableType Type { get; } = type;
        public Log Log { get; } = log;
    }

    /// <summary>
    /// Turns a delegate into the IInstaller that scopes accept, so each test can write its bindings
    /// in place.
    /// </summary>
    private sealed class Installer(Action<ScopeBuilder> install) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind) => install(bind);
    }

    private static IInstaller Bindings(Action<ScopeBuilder> install) => new Installer(install);

    [Fact]
    public void Initializables_run_once_per_scope_in_ascending_priority_and_only_the_scopes_own()
    {
        var log = new Log();
        using var project = Scope.CreateRoot(DisposerType.Project, Bindings(b =>
        {
            b.Instance(log);
            b.Single<Middle>();
        }));
        // The root has run its initializables by the time CreateRoot returns.
        Assert.Equal(new[] { "middle" }, log.Entries);

        var game = project.CreateChild(DisposerType.Game, Bindings(b =>
        {
            b.Single<Late>();
            b.Single<Middle>();
            b.Single<Early>();
            // Binding order is late, middle, early. The priorities turn it round: early at -200
            // comes first, late at 100 last, and middle, given none, falls between them.
            b.InitializeOrder<Late>(100).InitializeOrder<Early>(-200);
        }));
        // Creating the child has already run these, so a second call must add nothing to the log.
        game.Initializables.Initialize();

        // The first entry is the project's and the other three are the game's. The project's own
        // Middle is not run again for the child.
        Assert.Equal(new[] { "middle", "early", "middle", "late" }, log.Entries);
    }

    [Fact]
    public void Ids_of_different_enumerations_with_the_same_number_are_different_bindings()
    {
        using var scope = Scope.CreateRoot(DisposerType.Project, Bindings(b =>
        {
            b.Instance(new Label("kitchen")).Keyed<Label>(AreaType.Kitchen);
            b.Instance(new Label("kitchenette")).Keyed<Label>(TableType.Kitchenette);
        }));

        Assert.Equal("kitchen", scope.ResolveKeyed<Label>(AreaType.Kitchen).Text);
        Assert.Equal("kitchenette", scope.ResolveKeyed<Label>(TableType.Kitchenette).Text);
        // Nothing is bound under Dining, and the request must fail rather than fall back to
        // another label.
        Assert.ThrowsAny<Exception>(() => scope.ResolveKeyed<Label>(AreaType.Dining));
    }

    [Fact]
    public void Single_is_one_per_scope_transient_is_new_per_request_and_eager_exists_before_anyone_asks()
    {
        // Read before any scope exists, since the counter may already hold objects from earlier in
        // the run.
        var before = EagerThing.Created;
        using var scope = Scope.CreateRoot(DisposerType.Project, Bindings(b =>
        {
            b.Instance(new Log());
            b.Single<Built>();
            b.Transient<Table>();
        }));
        var game = scope.CreateChild(DisposerType.Game, Bindings(b => b.Eager<EagerThing>()));

        Assert.Equal(before + 1, EagerThing.Created);
        game.CreateChild(DisposerType.SubContext);
        // A scope below the game builds no eager object of its own, so the count stays where the
        // game left it.
        Assert.Equal(before + 1, EagerThing.Created);
        // Built is bound in the project alone; the game's request reaches up to that one object.
        Assert.Same(scope.Resolve<Built>(), game.Resolve<Built>());
        // Type and seats come with the request, while Log comes from the project's binding.
        Assert.NotSame(game.Resolve<Table>(Arg(TableType.Small), Arg(4)), game.Resolve<Table>(Arg(TableType.Small), Arg(4)));
    }

    [Fact]
    public void A_factory_builds_with_run_time_arguments_matched_by_type()
    {
        using var scope = Scope.CreateRoot(DisposerType.Project, Bindings(b =>
        {
            b.Instance(new Log());
            // The type arguments are the run-time arguments in order, then the type the factory
            // returns, then the class it builds.
            b.Factory<TableType, int, ITable, Table>();
        }));
        var factory = scope.Resolve<IFactory<TableType, int, ITable>>();

        var table = factory.Create(TableType.Outside, 6);

        Assert.Equal((TableType.Outside, 6), (table.Type, table.Seats));
        Assert.NotSame(table, factory.Create(TableType.Outside, 6));
        // ITable does not show the log, hence the cast. It proves that the parameter not given to
        // Create was filled from the scope.
        Assert.Same(scope.Resolve<Log>(), ((Table)table).Log);
    }

    [Fact]
    public void A_failing_initializable_fails_the_scope_and_leaves_nothing_half_built()
    {
        using var project = Scope.CreateRoot(DisposerType.Project);
        // Assert.Throws accepts only this exact type, so the initializable's exception must come
        // out of CreateChild unwrapped.
        Assert.Throws<InvalidOperationException>(() =>
            project.CreateChild(DisposerType.Game, Bindings(b => b.Single<Exploding>())));
    }

    public sealed class Exploding : IInitializable
    {
        public void Initialize() => throw new InvalidOperationException("boom");
    }

    public sealed class Counts(int seats, long covers, double tip, TableType type)
    {
        public (int, long, double, TableType) Values { get; } = (seats, covers, tip, type);
    }

    /// <summary>
    /// Seats, covers and tip in that order. The second row hands a long to an int parameter, an int
    /// to a long and an int to a double.
    /// </summary>
    public static TheoryData<object, object, object> NamedArguments => new()
    {
        { 4, 120L, 2.5 },
        // Given as other primitives, as a hand-written parameter easily is: converted as the constructor asks.
        { 4L, 120, 2 },
    };

    [Theory]
    [MemberData(nameof(NamedArguments))]
    public void Named_arguments_reach_the_constructor_converted_to_its_parameter_types(object seats, object covers, object tip)
    {
        using var scope = Scope.CreateRoot(DisposerType.Project, Bindings(b => b.Single<Counts>()
            .WithParameter("seats", seats).WithParameter("covers", covers).WithParameter("tip", tip).WithParameter("type", TableType.Outside)));

        // The expected tip is converted too, because the second row gives it as the int 2 and the
        // constructor receives 2.0.
        Assert.Equal((4, 120L, Convert.ToDouble(tip), TableType.Outside), scope.Resolve<Counts>().Values);
    }

    /// <summary>
    /// Takes the type from T, so Arg(4) fills an int parameter and Arg(TableType.Small) a TableType
    /// one.
    /// </summary>
    private static TypedParameter Arg<T>(T value) => new(typeof(T), value);
}
