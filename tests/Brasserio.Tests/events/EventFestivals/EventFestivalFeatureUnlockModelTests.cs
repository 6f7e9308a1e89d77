/*
 * Checks when the festival feature unlocks and how often that is reported. The tests set up fake
 * restaurants and stars, then NewModel builds the model on a fresh record and injects it; later
 * changes to the fakes drive the model through its subscriptions. Results are read from the unlock
 * state, from the record and from the milestones collected off the event bus.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Data;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Progression;
using Brasserio.Features.Restaurants;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Upgrades.ComponentBoosts;
using R3;

namespace Brasserio.Tests.Events.EventFestivals;

/// <summary>The festival opens with two first-tier stars in the second restaurant.</summary>
public sealed class EventFestivalFeatureUnlockModelTests : IDisposable
{
    private readonly DeliveryFixture.RestaurantList _restaurants = new();
    private readonly FakeStars _stars = new();
    private readonly ProgressionMilestoneEventBus _milestones = new();
    private readonly List<string> _published = [];
    private readonly Packages.Disposers.Disposer _disposer = new(null, Packages.Disposers.DisposerType.Game);

    /// <summary>
    /// Listening starts before a model exists, so a milestone published during injection would be
    /// caught too.
    /// </summary>
    public EventFestivalFeatureUnlockModelTests() => _milestones.OnEvent.Subscribe(p => _published.Add(p.ProgressionMilestone));

    public void Dispose() => _disposer.Dispose();

    private RestaurantId Restaurant => RestaurantId.Chinese;

    [Fact]
    public void The_star_that_reaches_the_count_unlocks_it_at_once_and_it_is_reported_once()
    {
        _restaurants[Restaurant].Unlocked.Value = true;
        _stars.Value.Value = 1;
        var unlock = NewModel(out var record);
        Assert.False(unlock.IsUnlocked.CurrentValue);

        _stars.Value.Value = 2;
        // The third star goes past the count after the unlock at two, and must not publish the
        // milestone a second time.
        _stars.Value.Value = 3;

        Assert.True(record.IsUnlocked);
        Assert.Equal([EventFestivalFeatureUnlockModel.EventFestivalUnlockEvent], _published);
    }

    [Fact]
    public void Stars_in_a_locked_restaurant_unlock_nothing_until_the_restaurant_opens()
    {
        // Five stars are more than the two required, so the locked restaurant is the only thing
        // holding the feature back.
        _stars.Value.Value = 5;
        var unlock = NewModel(out _);
        Assert.False(unlock.IsUnlocked.CurrentValue);

        _restaurants[Restaurant].Unlocked.Value = true;

        Assert.True(unlock.IsUnlocked.CurrentValue);
        Assert.Single(_published);
    }

    [Fact]
    public void A_savegame_with_the_festival_unlocked_reports_nothing_at_the_start_nor_later()
    {
        _restaurants[Restaurant].Unlocked.Value = true;
        _stars.Value.Value = 4;
        // The record is already unlocked and the conditions are met on injection, yet neither that
        // nor the fifth star may publish anything.
        var unlock = NewModel(out _, unlocked: true);

        _stars.Value.Value = 5;

        Assert.True(unlock.IsUnlocked.CurrentValue);
        Assert.Empty(_published);
    }

    /// <summary>
    /// The record is handed out so that a test can see the unlock reach the persisted flag, not
    /// just the model.
    /// </summary>
    private EventFestivalFeatureUnlockModel NewModel(out FeatureUnlockSavegame record, bool unlocked = false)
    {
        record = new FeatureUnlockSavegame { Feature = FeatureId.EventFestival, IsUnlocked = unlocked };
        var model = new EventFestivalFeatureUnlockModel(new FeatureUnlockPersistence(record), _milestones, new Conditions(Restaurant, 2), _restaurants, _stars);
        model.Inject(_disposer);
        return model;
    }

    private sealed record Conditions(RestaurantId RestaurantId, int StarCount) : IEventFestivalUnlockConditionsData;
}
