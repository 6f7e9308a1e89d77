/*
 * Compares two ways of building a bound type: a constructor call composed ahead as a delegate, and
 * reflection. The static constructor registers one composed call per fixture, and each Case is
 * then built both ways by Build, which must give the same text. The fixtures' ToString reports
 * which constructor ran and what it received, so a string is enough to compare. Further tests hold
 * the generator to the text in Written, to its reasons for declining a type, and to the committed
 * table. The last one boots a game and looks for its own types still built by reflection.
 */
using Brasserio.Composition;
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using static Brasserio.Packages.Injection.ComposedConstructors;

namespace Brasserio.Tests.Core.Injection;

/// <summary>
/// The bound types' constructor calls written out ahead: the table matches the game as built, a booted game builds its
/// types through it, and a composed call fills its parameters as reflection does.
/// </summary>
public sealed class ComposedConstructorsTests
{
    public enum Kind { Small, Outside }

    public sealed class Log;

    public sealed record Label(string Text);

    /// <summary>
    /// Four parameters of four different types, so a case can aim at one by name or by type, and
    /// the text shows where each value landed.
    /// </summary>
    public sealed class Seating(Log log, int seats, long covers, Kind kind)
    {
        public override string ToString() => $"{log.GetType().Name} {seats} {covers} {kind}";
    }

    /// <summary>
    /// Two constructors of different length; the text records which one was chosen.
    /// </summary>
    public sealed class Shelf
    {
        private readonly string _built;
        public Shelf(Log log) => _built = "short";
        public Shelf(Log log, Label label) => _built = "long " + label.Text;
        public override string ToString() => _built;
    }

    /// <summary>
    /// Only log has no default. The default of kind is the enumeration's value 1, which is why the
    /// composed call carries (Kind)(1).
    /// </summary>
    public sealed class Defaults(Log log, int seats = 4, Label? label = null, Kind kind = Kind.Outside)
    {
        public override string ToString() => $"{log.GetType().Name} {seats} {label?.Text ?? "-"} {kind}";
    }

    /// <summary>
    /// The comparison is by reference: it prints True only if the lazy and the function both lead
    /// to the same bound Log.
    /// </summary>
    public sealed class Crew(IEnumerable<Label> labels, Lazy<Log> log, Func<Log> make)
    {
        public override string ToString() => $"{string.Join("+", labels.Select(l => l.Text))} {log.Value == make()}";
    }

    /// <summary>
    /// The key is asked for by an attribute, and the case that builds this type switches attribute
    /// filtering on for its registration.
    /// </summary>
    public sealed class Terrace([KeyFilter(Kind.Outside)] Label label)
    {
        public override string ToString() => label.Text;
    }

    public sealed class Maker(Func<Label> make)
    {
        public override string ToString() => make().Text;
    }

    // What the tool writes for each fixture, as the test composes it.
    private static readonly Dictionary<Type, string> Written = new()
    {
        [typeof(Seating)] = "new Seating((Log)Next(c, g, 4, 0, typeof(Log)), (global::System.Int32)Next(c, g, 4, 1, typeof(global::System.Int32)), (global::System.Int64)Next(c, g, 4, 2, typeof(global::System.Int64)), (Kind)Next(c, g, 4, 3, typeof(Kind)))",
        [typeof(Shelf)] = "Bindable(c, g, 2, 0, typeof(Log)) && Bindable(c, g, 2, 1, typeof(Label)) ? new Shelf((Log)Next(c, g, 2, 0, typeof(Log)), (Label)Next(c, g, 2, 1, typeof(Label))) : new Shelf((Log)Next(c, g, 1, 0, typeof(Log)))",
        [typeof(Defaults)] = "new Defaults((Log)Next(c, g, 4, 0, typeof(Log)), (global::System.Int32)Optional(c, g, 4, 1, typeof(global::System.Int32), (object)(global::System.Int32)(4)), (Label)Optional(c, g, 4, 2, typeof(Label), null), (Kind)Optional(c, g, 4, 3, typeof(Kind), (object)(Kind)(1)))",
        [typeof(Crew)] = "new Crew((global::System.Collections.Generic.IEnumerable<Label>)Next(c, g, 3, 0, typeof(global::System.Collections.Generic.IEnumerable<Label>)), LazyOf<Log>(c, g, 3, 1), FuncOf<Log>(c, g, 3, 2))",
        [typeof(Terrace)] = "new Terrace((Label)Next(c, g, 1, 0, typeof(Label)))",
        [typeof(Maker)] = "new Maker(FuncOf<Label>(c, g, 1, 0))",
    };

    // As the tool writes them, in a file without nullable annotations.
#nullable disable
    static ComposedConstructorsTests()
    {
        // In each call the first number is the parameter count of the constructor and the second
        // the position of the parameter: 4, 2 is the third of Seating's four. This code and the
        // text in Written are copies of each other, so change them together.
        Compose(typeof(Seating), static (c, g) => new Seating((Log)Next(c, g, 4, 0, typeof(Log)), (global::System.Int32)Next(c, g, 4, 1, typeof(global::System.Int32)), (global::System.Int64)Next(c, g, 4, 2, typeof(global::System.Int64)), (Kind)Next(c, g, 4, 3, typeof(Kind))));
        // Both parameters of the longer constructor are tested before either is fetched. If one
        // cannot be filled, the shorter constructor is called instead.
        Compose(typeof(Shelf), static (c, g) => Bindable(c, g, 2, 0, typeof(Log)) && Bindable(c, g, 2, 1, typeof(Label)) ? new Shelf((Log)Next(c, g, 2, 0, typeof(Log)), (Label)Next(c, g, 2, 1, typeof(Label))) : new Shelf((Log)Next(c, g, 1, 0, typeof(Log))));
        // Optional carries the default to use when nothing gives or binds the parameter: a boxed
        // value, or null for the label.
        Compose(typeof(Defaults), static (c, g) => new Defaults((Log)Next(c, g, 4, 0, typeof(Log)), (global::System.Int32)Optional(c, g, 4, 1, typeof(global::System.Int32), (object)(global::System.Int32)(4)), (Label)Optional(c, g, 4, 2, typeof(Label), null), (Kind)Optional(c, g, 4, 3, typeof(Kind), (object)(Kind)(1))));
        // A lazy and a function have helpers of their own, which take the position but no Type
        // argument beyond the generic one.
        Compose(typeof(Crew), static (c, g) => new Crew((global::System.Collections.Generic.IEnumerable<Label>)Next(c, g, 3, 0, typeof(global::System.Collections.Generic.IEnumerable<Label>)), LazyOf<Log>(c, g, 3, 1), FuncOf<Log>(c, g, 3, 2)));
        Compose(typeof(Terrace), static (c, g) => new Terrace((Label)Next(c, g, 1, 0, typeof(Label))));
        Compose(typeof(Maker), static (c, g) => new Maker(FuncOf<Label>(c, g, 1, 0)));
    }
#nullable restore

    /// <summary>
    /// The generator writes full names, while Written uses the short names of the nested fixtures,
    /// so the prefix of this class is stripped first. A type the generator declines gives null and
    /// fails the comparison.
    /// </summary>
    [Theory]
    [InlineData(typeof(Seating))]
    [InlineData(typeof(Shelf))]
    [InlineData(typeof(Defaults))]
    [InlineData(typeof(Crew))]
    [InlineData(typeof(Terrace))]
    [InlineData(typeof(Maker))]
    public void The_tool_writes_the_calls_these_tests_compose(Type type) =>
        Assert.Equal(Written[type], CompositionTable.Call(type, out _)?.Replace("global::" + typeof(ComposedConstructorsTests).FullName + ".", ""));

    /// <summary>
    /// Bound adds the other bindings, Configured alters the tested type's own registration, and
    /// Given goes with the request. Built is the expected ToString of the result, or "fails" when
    /// it cannot be resolved.
    /// </summary>
    public sealed record Case(string Name, Type Type, Action<ContainerBuilder> Bound,
        Action<IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle>> Configured, Parameter[] Given, string Built)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// Binds the labels in the order given, so a collection of "a" and "b" reads a+b, while a
    /// request for a single label gets the last.
    /// </summary>
    private static Action<ContainerBuilder> Labels(params string[] texts) => b =>
    {
        foreach (var text in texts) b.RegisterInstance(new Label(text));
    };

    private static readonly Action<ContainerBuilder> Nothing = _ => { };
    private static readonly Action<IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle>> AsIs = _ => { };

    /// <summary>
    /// Precedence is shown by overlapping values: where the binding says 4 seats and Small and the
    /// request says 6 and Outside, the result is "Log 6 120 Outside", with only covers left from
    /// the binding. Primitives are converted on the way, so 9L given for the int seats prints 9.
    /// </summary>
    public static TheoryData<Case> Cases =>
    [
        new("configured by name, a primitive given as another", typeof(Seating), Nothing,
            r => r.WithParameter("seats", 4L).WithParameter("covers", 120).WithParameter("kind", Kind.Outside), [], "Log 4 120 Outside"),
        new("the request's parameters before the binding's", typeof(Seating), Nothing,
            r => r.WithParameter("seats", 4).WithParameter("covers", 120L).WithParameter("kind", Kind.Small),
            [new TypedParameter(typeof(int), 6), new NamedParameter("kind", Kind.Outside)], "Log 6 120 Outside"),
        new("a parameter resolved by the binding's own rule", typeof(Seating), Nothing,
            r => r.WithParameter(new ResolvedParameter((p, _) => p.ParameterType == typeof(long), (_, _) => 77L))
                .WithParameter(new TypedParameter(typeof(int), 2)).WithParameter(new TypedParameter(typeof(Kind), Kind.Small)), [], "Log 2 77 Small"),
        new("a parameter nothing gives nor binds", typeof(Seating), Nothing, r => r.WithParameter("seats", 4), [], "fails"),
        new("of two constructors, the shorter when the longer cannot be filled", typeof(Shelf), Nothing, AsIs, [], "short"),
        new("of two constructors, the longer when it can be filled", typeof(Shelf), Labels("bound"), AsIs, [], "long bound"),
        new("of two constructors, the longer when the request fills it", typeof(Shelf), Nothing, AsIs, [new TypedParameter(typeof(Label), new Label("given"))], "long given"),
        new("defaults where nothing gives or binds them", typeof(Defaults), Nothing, AsIs, [], "Log 4 - Outside"),
        new("a bound or given value before a default", typeof(Defaults), Labels("bound"), AsIs, [new NamedParameter("seats", 9L)], "Log 9 bound Outside"),
        new("collections, lazies and functions", typeof(Crew), Labels("a", "b"), AsIs, [], "a+b True"),
        new("a key filter", typeof(Terrace), b =>
        {
            // The unkeyed label and the one under the other key are decoys: only a request that
            // honours the filter gets "outside".
            b.RegisterInstance(new Label("plain"));
            b.RegisterInstance(new Label("inside")).Keyed<Label>(Kind.Small);
            b.RegisterInstance(new Label("outside")).Keyed<Label>(Kind.Outside);
        }, r => r.WithAttributeFiltering(), [], "outside"),
        new("a function of what is bound", typeof(Maker), Labels("bound"), AsIs, [], "bound"),
        new("a function of what nothing binds", typeof(Maker), Nothing, AsIs, [], "fails"),
        new("a function the request gives", typeof(Maker), Labels("bound"), AsIs,
            [new TypedParameter(typeof(Func<Label>), (Func<Label>)(() => new Label("given")))], "given"),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_composed_call_fills_its_parameters_as_reflection_does(Case test)
    {
        // Reflection is held to the expected text first, so a wrong expectation shows up before
        // the composed call is blamed.
        Assert.Equal(test.Built, Build(test, composed: false));
        Assert.Equal(test.Built, Build(test, composed: true));
    }

    private static string Build(Case test, bool composed)
    {
        var builder = new ContainerBuilder();
        // Bound in every case, so a case that fails does so for want of something other than the
        // Log.
        builder.RegisterInstance(new Log());
        test.Bound(builder);
        // The only difference between the two builds; everything before and after is shared.
        var registration = composed ? ComposedConstructors.RegisterType(builder, test.Type) : builder.RegisterType(test.Type);
        test.Configured(registration.As(test.Type));
        using var container = builder.Build();
        Assert.True(container.ComponentRegistry.TryGetRegistration(new TypedService(test.Type), out var component));
        // Guards the comparison itself: if a composed registration fell back to reflection, both
        // builds would agree and prove nothing.
        Assert.Equal(composed ? ActivatorKind.Composed : ActivatorKind.Reflection, component.Kind);
        try
        {
            return container.Resolve(test.Type, test.Given).ToString()!;
        }
        catch (DependencyResolutionException)
        {
            // Only a failed resolution becomes text. Any other exception passes through and fails
            // the test.
            return "fails";
        }
    }

    /// <summary>
    /// Both constructors take one parameter, so length cannot decide between them.
    /// </summary>
    public sealed class Twins
    {
        public Twins(Log log) => _ = log;
        public Twins(Label label) => _ = label;
    }

    /// <summary>
    /// A plain constructor call would not compile here, since it leaves the required member unset.
    /// </summary>
    public sealed class Filled
    {
        public required Label Label { get; init; }
    }

    [Theory]
    [InlineData(typeof(Twins), "two public constructors of as many parameters")]
    [InlineData(typeof(Filled), "required members, which the call would not set")]
    public void The_tool_leaves_to_reflection_what_it_cannot_write_as_a_call(Type type, string reason)
    {
        Assert.Null(CompositionTable.Call(type, out var why));
        Assert.Equal(reason, why);
    }

    [Fact]
    public void The_committed_table_is_what_the_tool_writes_for_the_game_as_built()
    {
        // Line endings are normalised, so a checkout with Windows endings still equals the
        // generated text.
        var committed = File.ReadAllText(Path.Combine(GameSource.Folder, "..", "..", CompositionTable.RelativePath)).ReplaceLineEndings("\n");

        // A plain truth check, so that a failure prints the command to run rather than a
        // difference between two long texts.
        Assert.True(committed == CompositionTable.Generate(),
            $"{CompositionTable.RelativePath} is out of date (a bound type added, or a constructor changed): run tools/Brasserio.Composition/generate.sh");
    }

    [Fact]
    public void A_booted_game_builds_its_own_bound_types_by_their_composed_calls()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        // Collected only after the game is running, because the savegame and game scopes are
        // looked up from the booted state.
        Scope[] scopes = [boot.Game.ProjectScope, boot.Root, boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!, boot.GameScope];

        // Limited to types from the assembly of ScopeBuilder; types of other assemblies may still
        // be built by reflection. Duplicates across scopes are dropped and the names sorted, which
        // keeps the failure message stable.
        var reflected = scopes.SelectMany(s => s.Container.ComponentRegistry.Registrations)
            .Where(r => r.Kind == ActivatorKind.Reflection && r.LimitType.Assembly == typeof(ScopeBuilder).Assembly)
            .Select(r => r.LimitType.FullName!)
            .Distinct().Order(StringComparer.Ordinal).ToArray();

        Assert.True(reflected.Length == 0, "Built by reflection:\n" + string.Join("\n", reflected));
    }
}
