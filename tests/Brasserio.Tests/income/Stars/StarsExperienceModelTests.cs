/*
 * Tests the ladder that turns experience into tiers and stars, and the running total of the
 * components registered with it. The ladder is built in the constructor from the star factors and
 * the rooms' cumulative experience, so bad factors fail there. The total changes at once with a
 * registration or gain, while the next required experience waits for the end of the frame, which
 * the pump steps.
 */
using Brasserio.Engine;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Data;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Income.Stars;

public sealed class StarsExperienceModelTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly GameApplication _game;
    private readonly ManualFramePump _pump;

    public StarsExperienceModelTests()
    {
        _game = TestGames.Create(_clock);
        _pump = new ManualFramePump(_game, _clock);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_ladder_is_bounded_in_single_precision_and_its_tiers_join()
    {
        // 0.7f × 10 is 6.99999988 in double precision but rounds to 7 in single precision.
        var model = Model([0.7f, 1f], new StarsFixture.Room(10, 30, 60, 100));

        // A rung ends at the top of the tier below plus the factor times the tier's own span. Tier
        // 1 runs from 10 to 30, so its first star ends at 10 + 0.7 × 20 = 24; tier 2's ends at 30
        // + 0.7 × 30 = 51.
        Assert.Equal(
            """
            Tier0 | Star 1 | XP 0 - 7
            Tier0 | Star 2 | XP 7 - 10
            Tier1 | Star 1 | XP 10 - 24
            Tier1 | Star 2 | XP 24 - 30
            Tier2 | Star 1 | XP 30 - 51
            Tier2 | Star 2 | XP 51 - 60
            Tier3 | Star 1 | XP 60 - 88
            Tier3 | Star 2 | XP 88 - 100

            """.ReplaceLineEndings(), model.ToDebugString());
        Assert.Equal([10, 30, 60, 100], model.MaxExperienceByTier.OrderBy(p => p.Key).Select(p => p.Value));
    }

    [Theory]
    [InlineData(0, StarsTier.Tier0, 1)]
    [InlineData(7, StarsTier.Tier0, 1)] // a shared boundary completes the lower star
    [InlineData(8, StarsTier.Tier0, 2)]
    [InlineData(10, StarsTier.Tier0, 2)] // the top of a tier completes its last star
    [InlineData(11, StarsTier.Tier1, 1)]
    [InlineData(-5, StarsTier.Tier0, 1)] // outside the ladder: the nearest end, not a failure
    [InlineData(500, StarsTier.Tier3, 2)]
    public void A_total_finds_the_first_rung_that_holds_it(int xp, StarsTier tier, int star)
    {
        var rung = Model([0.7f, 1f], new StarsFixture.Room(10, 30, 60, 100)).GetExperienceLadderItem(xp);

        Assert.Equal((tier, star), (rung.Tier, rung.Star));
    }

    [Fact]
    public void The_experience_of_every_room_adds_up_per_tier()
    {
        // The rooms are added tier by tier before the ladder is built: 10 + 1, 20 + 2, 30 + 3 and
        // 40 + 4.
        var model = Model([1f], new StarsFixture.Room(10, 20, 30, 40), new StarsFixture.Room(1, 2, 3, 4));

        Assert.Equal([11, 22, 33, 44], model.MaxExperienceByTier.OrderBy(p => p.Key).Select(p => p.Value));
    }

    [Fact]
    public void A_component_registered_twice_counts_once_and_each_gain_updates_the_total()
    {
        var model = Model([0.7f, 1f], new StarsFixture.Room(10, 30, 60, 100));
        var kitchen = new FakeExperience(4);
        var lobby = new FakeExperience(2);

        model.Register(kitchen);
        // Counting the kitchen again would give 10 instead of 4 + 2 = 6, and a second subscription
        // could add its later gain twice.
        model.Register(kitchen);
        model.Register(lobby);
        Assert.Equal(6, model.TotalXp.CurrentValue);

        // The gain replaces the kitchen's part, 9 + 2 = 11, and no frame has to pass.
        kitchen.TotalExperience = 9;
        Assert.Equal(11, model.TotalXp.CurrentValue);
    }

    [Fact]
    public void The_next_required_experience_follows_the_total_at_the_end_of_its_frame()
    {
        var model = Model([0.7f, 1f], new StarsFixture.Room(10, 30, 60, 100));
        model.Initialize();
        var component = new FakeExperience(8);
        model.Register(component);
        // The 8 is already in the total here, but the next goal still holds its initial 0.
        Assert.Equal(0, model.NextRequiredXp.CurrentValue);

        _pump.Step();
        Assert.Equal(10, model.NextRequiredXp.CurrentValue);

        // 8 was in the rung from 7 to 10; 12 is in tier 1's first, from 10 to 24.
        component.TotalExperience = 12;
        _pump.Step();
        Assert.Equal(24, model.NextRequiredXp.CurrentValue);
    }

    [Fact]
    public void A_star_without_a_factor_fails_the_ladder()
    {
        // Star 2 has no row. The gap must stop the construction rather than leave a ladder with a
        // missing rung.
        var data = new StarExperienceImporter(new StarExperienceEntity
        {
            Params = [new() { Stars = 1, ExperienceFactor = 0.5f }, new() { Stars = 3, ExperienceFactor = 1f }],
        });

        Assert.Throws<KeyNotFoundException>(() => new StarsExperienceModel(data, data, [new StarsFixture.Room(1, 2, 3, 4)], _game.Dispatcher));
    }

    /// <summary>
    /// The rooms share the test game's dispatcher, so stepping the pump reaches the frame's end
    /// this model waits for.
    /// </summary>
    private StarsExperienceModel Model(float[] factors, params StarsFixture.Room[] rooms)
    {
        var data = StarsFixture.Factors(factors);
        var model = new StarsExperienceModel(data, data, rooms, _game.Dispatcher);
        return model;
    }
}
