/*
 * Drives the boost cheats the way the panel does, by setting the container's fields and then
 * calling one of its actions, and reads the outcome from the game's boost collection. Each test
 * gets a freshly booted game, since xUnit creates the class anew per test and Dispose ends the
 * boot. Tests on untouched boosts take a snapshot of levels first and compare afterwards.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ComponentBoostCheats;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.ComponentBoostCheats;

public sealed class ComponentBoostCheatContainerTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public ComponentBoostCheatContainerTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Brasserio.Packages.Injection.Scope Game => _boot.GameScope;
    private ComponentBoostCheatContainer Cheat => Game.Resolve<ComponentBoostCheatContainer>();
    private IComponentBoostCollectionProvider Boosts => Game.Resolve<IComponentBoostCollectionProvider>();

    /// <summary>
    /// Copies the current levels into plain numbers keyed by boost, so later changes to the boosts
    /// do not alter the snapshot.
    /// </summary>
    private Dictionary<IComponentBoostGameItemModifier, int> Levels() => Boosts.All.ToDictionary(b => b, b => b.Level.CurrentValue);

    /// <summary>
    /// An expected -1 stands for the boost's own maximum, which is known only at run time: 99 is
    /// cut to MaxLevel, while 3 and 0 are stored as given.
    /// </summary>
    [Theory]
    [InlineData(ComponentBoostId.Seats, 3, 3)]
    [InlineData(ComponentBoostId.Seats, 0, 0)]
    [InlineData(ComponentBoostId.Seats, 99, -1)]
    public void Set_boost_level_sets_the_selected_boost_within_its_range(ComponentBoostId id, int level, int expected)
    {
        Cheat.BoostId = id;
        // Moves the boost to 2 first, so that reaching 3 or 0 proves the second call changed
        // something.
        Cheat.LevelPerId = 2;
        Cheat.SetBoostLevel();
        Cheat.LevelPerId = level;

        Cheat.SetBoostLevel();

        Assert.Equal(expected < 0 ? Boosts[id].MaxLevel : expected, Boosts[id].Level.CurrentValue);
    }

    [Fact]
    public void The_none_boost_and_the_none_category_change_nothing()
    {
        var before = Levels();
        Cheat.BoostId = ComponentBoostId.None;
        Cheat.BoostCategory = ComponentBoostCategory.None;
        // Nonzero levels, so that a cheat that failed to skip None would have something to write.
        Cheat.LevelPerId = 4;
        Cheat.LevelPerCategory = 4;

        Cheat.SetBoostLevel();
        Cheat.MaxOutBoost();
        Cheat.SetCategoryLevel();
        Cheat.MaxOutCategory();

        Assert.Equal(before, Levels());
    }

    [Theory]
    [InlineData(ComponentBoostCategory.Furniture, false)]
    [InlineData(ComponentBoostCategory.Decorations, true)]
    public void A_category_is_set_or_maxed_and_the_other_boosts_stay(ComponentBoostCategory category, bool max)
    {
        var before = Levels();
        Cheat.BoostCategory = category;
        Cheat.LevelPerCategory = 2;

        if (max) Cheat.MaxOutCategory();
        else Cheat.SetCategoryLevel();

        var inCategory = Boosts[category];
        // Assert.All passes on an empty collection, so without this line an empty category would
        // prove nothing.
        Assert.NotEmpty(inCategory);
        // A boost whose maximum is below 2 stops there: with a MaxLevel of 1, Math.Min(2, 1)
        // expects 1.
        Assert.All(inCategory, b => Assert.Equal(max ? b.MaxLevel : Math.Min(2, b.MaxLevel), b.Level.CurrentValue));
        Assert.All(Boosts.All.Except(inCategory), b => Assert.Equal(before[b], b.Level.CurrentValue));
    }

    [Fact]
    public void Max_out_all_maxes_every_category_even_with_none_selected()
    {
        Cheat.BoostCategory = ComponentBoostCategory.None;

        Cheat.MaxOutAll();

        // None is left out since it is the "nothing selected" value; the boosts are then gathered
        // category by category.
        var categories = Enum.GetValues<ComponentBoostCategory>().Where(c => c != ComponentBoostCategory.None);
        Assert.All(categories.SelectMany(c => Boosts[c]), b => Assert.Equal(b.MaxLevel, b.Level.CurrentValue));
    }
}
