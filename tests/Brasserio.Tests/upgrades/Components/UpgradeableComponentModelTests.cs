/*
 * Checks one upgradeable component's model on its own, without booting the game. ComponentFixture
 * supplies the wallet, experience, boosts and factories, and FakeData supplies the price and value
 * of each level, so every expected figure can be worked out from the rows a test adds. A test
 * creates a component at a saved level, buys or sets a level, and reads the result from the
 * component, its savegame record and the fixture's economy.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using static Brasserio.Tests.Upgrades.Components.ComponentFixture;

namespace Brasserio.Tests.Upgrades.Components;

public sealed class UpgradeableComponentModelTests
{
    // Level 1 comes built; values 1, 2, 3 …, power 0, 1, 2 …, experience 10, 11, 12 ….
    private static FakeData Built() => new FakeData().Add(1, 0, 0, 20, 30, 40, 50);

    /// <summary>
    /// Going from level 1 to 2 costs 20, so 100 cash becomes 80. Experience starts at level 1's 11
    /// and gains level 2's 12, making 23; the value becomes 3 and the power 2.
    /// </summary>
    [Fact]
    public void A_purchase_pays_raises_the_saved_level_and_adds_its_experience()
    {
        using var f = new ComponentFixture(cash: 100);
        var record = new UpgradeableComponentSavegame { ComponentId = 1, Level = 1 };
        var component = f.Rooms.Create(AreaType.Kitchen, new UpgradeableComponentPersistence(record), Built());

        Assert.Equal((1, 11), (component.StartLevel, f.Experience.TotalXp.CurrentValue));
        Assert.True(component.TryUpgrade());

        Assert.Equal(2, record.Level);
        Assert.Equal(80, f.Economy.Cash.Amount.CurrentValue);
        Assert.Equal(11 + 12, f.Experience.TotalXp.CurrentValue);
        Assert.Equal((3.0, 2), (component.CurrentValue.CurrentValue, component.PowerRequirement.CurrentValue));
    }

    [Fact]
    public void A_component_at_level_0_is_unlocked_by_its_first_purchase()
    {
        using var f = new ComponentFixture(cash: 100);
        // The step to level 1 costs 10 here, so the component starts unbuilt at level 0, yet it
        // already counts level 0's experience of 10.
        var component = f.Kitchen(new FakeData().Add(1, 0, 10, 20));

        Assert.False(component.IsUnlocked.CurrentValue);
        Assert.Equal(10, component.TotalExperience);
        Assert.True(component.TryUpgrade());
        Assert.True(component.IsUnlocked.CurrentValue);
    }

    [Fact]
    public void A_boost_level_changes_the_value_of_every_component_linked_to_it()
    {
        using var f = new ComponentFixture();
        // Component 3 is linked to Seats instead, with a value of 7 at level 1, to show that a
        // Tables boost leaves it alone.
        var data = Built().Add(2, 0, 0, 20).Add(3, [new Row(0), new Row(0, 7)], boost: ComponentBoostId.Seats);
        var first = f.Kitchen(data, 1, level: 1);
        var second = f.Kitchen(data, 2, level: 1);
        var other = f.Kitchen(data, 3, level: 1);

        f.Boosts[ComponentBoostId.Tables].AddAmount(2);

        // An amount of 2 gives a factor of 1.2: level 1's value 2 becomes 2.4, and the preview of
        // level 2 goes from 3 to 3.6.
        Assert.Equal(2 * 1.2, first.CurrentValue.CurrentValue, 9);
        Assert.Equal(2 * 1.2, second.CurrentValue.CurrentValue, 9);
        Assert.Equal(3 * 1.2, first.GetEffectValueAtLevel(2), 9);
        Assert.Equal(7.0, other.CurrentValue.CurrentValue);
    }

    /// <summary>
    /// The prices cover levels 0 to 5 and level 1 is free, so 0 is raised to the start level 1 and
    /// 99 is cut to 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    [InlineData(99, 5)]
    public void A_cheat_level_is_kept_between_the_start_level_and_the_maximum(int asked, int level)
    {
        using var f = new ComponentFixture();
        var component = f.Kitchen(Built(), level: 2);

        component.SetLevel(asked);

        Assert.Equal(level, component.Level.CurrentValue);
        // A look lasts two levels, by whole-number division: level 1 has look 0, level 3 look 1
        // and level 5 look 2.
        Assert.Equal(level / 2, component.VisualLevel.CurrentValue);
        Assert.Equal(0, f.Economy.Cash.Amount.CurrentValue);
    }

    [Fact]
    public void The_next_look_is_capped_and_the_last_look_goes_back_to_the_start()
    {
        using var f = new ComponentFixture();
        var component = f.Kitchen(Built(), level: 1);

        // Each call jumps to the first level of the next look: 1 to 2, then 2 to 4. Look 2 is the
        // last, as the maximum level 5 halves to 2, so the third call returns to level 1.
        component.GoToNextVisualLevel();
        Assert.Equal((2, 1, 2), (component.Level.CurrentValue, component.VisualLevel.CurrentValue, component.NextVisualLevel.CurrentValue));
        component.GoToNextVisualLevel();
        Assert.Equal((4, 2, 2), (component.Level.CurrentValue, component.VisualLevel.CurrentValue, component.NextVisualLevel.CurrentValue));
        component.GoToNextVisualLevel();
        Assert.Equal(1, component.Level.CurrentValue);
    }

    [Fact]
    public void A_table_components_payload_names_its_table_and_the_next_level()
    {
        using var f = new ComponentFixture(gems: 100);
        // Ten levels are asked for but the data has two left to buy, at 5 gems each, so one
        // purchase takes 10 gems and reaches level 2.
        f.Mode.SetUpgradeLevels(10);
        var data = new FakeData().Add(1, [new Row(0), new Row(5), new Row(5)], CurrencyType.Gems);
        var component = f.Tables.Create(TableType.Big, new UpgradeableComponentPersistence(new UpgradeableComponentSavegame { ComponentId = 1 }), data);

        Assert.True(component.TryUpgrade());

        var payload = Assert.Single(f.Economy.Published);
        Assert.Equal(AreaType.Dining, component.AreaId);
        Assert.Equal(2, component.Level.CurrentValue);
        Assert.Equal(10.0, Assert.Single(payload.Spent).Amount);
        // The purchase buys two levels; the payload names the next one.
        var upgrade = Assert.Single(payload.Received).Context!;
        Assert.Equal(("Big", "1"), (upgrade.Single(p => p.Value == "Big").Value, upgrade.First(p => p.Key.Contains("Level")).Value));
    }
}
