/*
 * Pins down how a cheat container type becomes a list of options, and how those options read,
 * write and press a live container. CheatOptionLayout.Of works from the type alone, so the tests
 * share one Options list and pass a fresh SampleCheatContainer wherever a value is stored or a
 * method is called. Attributes on the sample's members drive label, category, order, range and
 * step. The last test goes one level up, to DebugOptions, which groups the options of several
 * containers under category headings.
 */
using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.DebugPanel;
using Brasserio.Packages.Disposers;

namespace Brasserio.Tests.Cheats.Cheats;

public sealed class CheatOptionLayoutTests
{
    [Category("Sample")]
    public sealed class SampleCheatContainer(IDisposer disposer) : AbstractCheatContainer(disposer)
    {
        private int _level = 3;

        [Sort(20), DisplayName("Level of it"), NumberRange(0, 5), Increment(2)]
        public int Level { get => _level; set => _level = value; }

        [Sort(10)]
        public string Shown => "read only";

        [Category("Other"), Sort(5)]
        public bool Flag { get; set; }

        /// <summary>
        /// Has no Sort, and the expected order puts it ahead of Flag with its 5, so an unsorted
        /// member comes before these positive sort values.
        /// </summary>
        public SwitchReasonLike Choice { get; set; } = SwitchReasonLike.B;

        [Sort(30)]
        public void GiveMeCash() => Pressed++;

        /// <summary>
        /// Public, but it takes an argument that a button press could not supply, so it must stay
        /// out of the options, as must Hidden, Announce and the Pressed field.
        /// </summary>
        public void WithArgument(int value) => Pressed += value;

        private void Hidden() => Pressed--;

        public int Pressed;

        public void Announce(string name) => OnPropertyChanged(name);
    }

    public enum SwitchReasonLike { A, B, C }

    private static readonly IReadOnlyList<CheatOption> Options = CheatOptionLayout.Of(typeof(SampleCheatContainer));

    private static CheatOption Option(string name) => Options.Single(o => o.Name == name);

    [Fact]
    public void Readable_properties_are_fields_and_parameterless_public_methods_are_buttons_nothing_else()
    {
        // Order follows Sort, not declaration: Choice without one, then Flag 5, Shown 10, Level
        // 20, GiveMeCash 30.
        Assert.Equal(["Choice", "Flag", "Shown", "Level", "GiveMeCash"], Options.Select(o => o.Name));
        Assert.Equal(
            [CheatOptionKind.Choice, CheatOptionKind.Flag, CheatOptionKind.Text, CheatOptionKind.Integer, CheatOptionKind.Button],
            Options.Select(o => o.Kind));
        // Shown has a getter but no setter, so it is displayed as text and cannot be edited.
        Assert.False(Option("Shown").IsEditable);
        Assert.True(Option("Level").IsEditable);
    }

    [Fact]
    public void The_metadata_gives_label_category_range_and_step_and_a_bare_name_reads_as_words()
    {
        var level = Option("Level");
        Assert.Equal(("Level of it", "Sample", 0d, 5d, 2d), (level.Label, level.Category, level.Min, level.Max, level.Step));
        Assert.Equal(("Give Me Cash", "Sample"), (Option("GiveMeCash").Label, Option("GiveMeCash").Category));
        Assert.Equal("Other", Option("Flag").Category);
        // Assert.Same compares references: a second call for the type must return the cached list,
        // not an equal copy.
        Assert.Same(Options, CheatOptionLayout.Of(typeof(SampleCheatContainer)));
    }

    /// <summary>
    /// Level allows 0 to 5, so 9 is cut to 5, -3 is raised to 0 and 4 passes unchanged. The
    /// sample's setter does no clamping, which means the limit comes from Write.
    /// </summary>
    [Theory]
    [InlineData(9, 5)]
    [InlineData(-3, 0)]
    [InlineData(4, 4)]
    public void A_written_number_stays_in_its_range(int written, int stored)
    {
        var container = new SampleCheatContainer(new Disposer(null, DisposerType.Game));

        Option("Level").Write(container, written);

        Assert.Equal(stored, container.Level);
    }

    [Fact]
    public void Stepping_moves_a_number_by_its_increment_and_a_choice_round_its_values()
    {
        var container = new SampleCheatContainer(new Disposer(null, DisposerType.Game));
        var level = new BoundCheatOption(container, Option("Level"));
        var choice = new BoundCheatOption(container, Option("Choice"));

        // Level starts at 3 and its increment is 2, so one step gives 5. Choice starts at B, goes
        // to C, and the second step wraps round to A.
        DebugOptionsPanelController.Step(level, 1);
        DebugOptionsPanelController.Step(choice, 1);
        DebugOptionsPanelController.Step(choice, 1);

        Assert.Equal(5, container.Level);
        Assert.Equal(SwitchReasonLike.A, container.Choice);
    }

    [Fact]
    public void A_button_press_calls_its_method()
    {
        var container = new SampleCheatContainer(new Disposer(null, DisposerType.Game));

        Option("GiveMeCash").Press(container);

        Assert.Equal(1, container.Pressed);
    }

    [Fact]
    public void A_property_change_names_the_property_and_without_listeners_does_nothing()
    {
        var container = new SampleCheatContainer(new Disposer(null, DisposerType.Game));
        // Raised before anyone subscribes: it must not throw, and it must not turn up in the list
        // later, which is why one entry is expected.
        container.Announce("Level");
        var heard = new List<string?>();
        container.PropertyChanged += (_, e) => heard.Add(e.PropertyName);

        container.Announce("Level");

        Assert.Equal(["Level"], heard);
    }

    [Fact]
    public void Containers_sharing_a_category_share_one_heading_in_sort_order()
    {
        using var options = new DebugOptions(new CustomSystemInformationService("1.2", 3, Packages.BuildInformation.BackendConfiguration.Development));
        options.AddOptions(new SampleCheatContainer(new Disposer(null, DisposerType.Game)));
        options.AddOptions(new SampleCheatContainer(new Disposer(null, DisposerType.Game)));

        var categories = options.Categories();

        // Sample leads because its Choice sorts ahead of Flag, the one option in Other. Equal sort
        // values from the two containers end up side by side.
        Assert.Equal(["Sample", "Other"], categories.Select(c => c.Name));
        Assert.Equal(["Choice", "Choice", "Shown", "Shown", "Level", "Level", "GiveMeCash", "GiveMeCash"],
            categories[0].Options.Select(o => o.Option.Name));
    }
}
