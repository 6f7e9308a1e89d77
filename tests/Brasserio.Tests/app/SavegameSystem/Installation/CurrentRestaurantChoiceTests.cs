/*
 * Checks how PersistenceInstaller.ChooseCurrentRestaurant picks the restaurant record a session is
 * played in. Each test starts from a fresh savegame made by Data, adds events or chain seasons
 * around the current time, and lets Choose run the selection. The selection returns a record of
 * the document itself and also writes the restaurant it settled on back into CurrentRestaurantId,
 * so several tests check both. When the wanted restaurant cannot be played, the Diner takes its
 * place.
 */
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Services.Time;

namespace Brasserio.Tests.App.SavegameSystem.Installation;

public sealed class CurrentRestaurantChoiceTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();
    private readonly TimeService _time;
    private readonly DateTime _now;

    public CurrentRestaurantChoiceTests()
    {
        _time = new TimeService(_fixture.Logger, _fixture.Clock);
        // Read from the same service that Choose passes on, so an offset of 0 hours puts a start
        // or an end right on the current time.
        _now = _time.UtcNow;
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// A new savegame with the given restaurant as the current one. The chain records are put in
    /// for every test, so whether a chain restaurant opens depends on the seasons a test adds.
    /// </summary>
    private SavegameData Data(RestaurantId current)
    {
        var data = _fixture.Factory.CreateNew().Data;
        data.RestaurantCollectionSavegame.CurrentRestaurantId = current;
        data.RestaurantChainsSavegame.ChainRestaurantCollectionSavegame.ChainRestaurantSavegames = _fixture.Factory.CreateChainRestaurantSavegames();
        return data;
    }

    /// <summary>
    /// Adds an event that runs from startHours to endHours relative to _now; negative hours lie in
    /// the past. The record is returned so that a test can compare it by reference.
    /// </summary>
    private EventRestaurantSavegame AddEvent(SavegameData data, double startHours, double endHours)
    {
        var record = new EventRestaurantSavegame
        {
            EventRestaurantMetaSavegame = new EventRestaurantMetaSavegame { StartAtUtc = _now.AddHours(startHours), EndAtUtc = _now.AddHours(endHours) },
            RestaurantSavegame = new RestaurantSavegame { RestaurantId = RestaurantId.Event },
        };
        data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Add(record);
        return record;
    }

    private void AddSeason(SavegameData data, double startHours, double endHours) =>
        data.RestaurantChainsSavegame.ChainSeasonCollectionSavegame.ChainSeasonSavegames.Add(
            new ChainSeasonSavegame { StartAtUtc = _now.AddHours(startHours), EndAtUtc = _now.AddHours(endHours) });

    /// <summary>
    /// Works on the document in place: besides returning the record it may change
    /// CurrentRestaurantId, so data has to be inspected after this call.
    /// </summary>
    private RestaurantSavegame Choose(SavegameData data) => PersistenceInstaller.ChooseCurrentRestaurant(data, _time).Record;

    [Theory]
    [InlineData(-1, 1, true)]
    [InlineData(0, 1, true)]    // the start is part of the event
    [InlineData(-1, 0, false)]  // the end is not
    [InlineData(1, 2, false)]
    public void An_event_restaurant_is_played_only_while_it_runs(double start, double end, bool running)
    {
        var data = Data(RestaurantId.Event);
        var record = AddEvent(data, start, end);

        var chosen = Choose(data);

        // Identity matters, not equal content: play has to change the record that is saved later.
        // In a new savegame the Diner is the first regular record, which is why index 0 is the
        // fallback.
        Assert.Same(running ? record.RestaurantSavegame : data.RestaurantCollectionSavegame.RestaurantSavegames[0], chosen);
        Assert.Equal(running ? RestaurantId.Event : RestaurantId.Diner, data.RestaurantCollectionSavegame.CurrentRestaurantId);
    }

    [Fact]
    public void Of_two_running_events_the_later_start_wins()
    {
        var data = Data(RestaurantId.Event);
        // The latest start stands between the two others, so taking the first or the last event of
        // the list would fail.
        AddEvent(data, -5, 5);
        var later = AddEvent(data, -1, 5);
        AddEvent(data, -3, 5);

        Assert.Same(later.RestaurantSavegame, Choose(data));
    }

    [Theory]
    [InlineData(-1, 1, true)]
    [InlineData(0, 1, true)]
    [InlineData(-1, 0, false)]
    public void A_chain_restaurant_is_played_only_while_a_chain_season_runs(double start, double end, bool running)
    {
        var data = Data(RestaurantId.RC_Continent_1);
        AddSeason(data, start, end);

        var chosen = Choose(data);

        Assert.Equal(running ? RestaurantId.RC_Continent_1 : RestaurantId.Diner, chosen.RestaurantId);
        Assert.Equal(running ? RestaurantId.RC_Continent_1 : RestaurantId.Diner, data.RestaurantCollectionSavegame.CurrentRestaurantId);
        // The record must come from the chain collection of the document; a copy with the same id
        // would pass the checks above.
        if (running)
            Assert.Same(data.RestaurantChainsSavegame.ChainRestaurantCollectionSavegame.ChainRestaurantSavegames
                .Single(c => c.RestaurantSavegame.RestaurantId == RestaurantId.RC_Continent_1).RestaurantSavegame, chosen);
    }

    [Fact]
    public void A_running_event_does_not_keep_a_chain_restaurant_open()
    {
        var data = Data(RestaurantId.RC_City_0);
        // The event covers the current time but no season is added, and chain restaurants depend
        // on the season.
        AddEvent(data, -1, 1);

        Assert.Equal(RestaurantId.Diner, Choose(data).RestaurantId);
    }

    [Fact]
    public void A_regular_restaurant_is_its_own_record()
    {
        var data = Data(RestaurantId.Alpine);

        Assert.Same(data.RestaurantCollectionSavegame.RestaurantSavegames.Single(r => r.RestaurantId == RestaurantId.Alpine), Choose(data));
    }

    [Fact]
    public void A_current_restaurant_without_a_record_starts_in_the_diner()
    {
        var data = Data(RestaurantId.Alpine);
        // The id still says Alpine, so the selection has to notice that no record stands behind it
        // and correct the stored id as well.
        data.RestaurantCollectionSavegame.RestaurantSavegames.RemoveAll(r => r.RestaurantId == RestaurantId.Alpine);

        Assert.Equal(RestaurantId.Diner, Choose(data).RestaurantId);
        Assert.Equal(RestaurantId.Diner, data.RestaurantCollectionSavegame.CurrentRestaurantId);
    }

    [Fact]
    public void A_savegame_without_a_diner_record_says_it_cannot_be_started()
    {
        var data = Data(RestaurantId.Diner);
        // Without the Diner there is nothing left to fall back to, so the selection throws instead
        // of returning null.
        data.RestaurantCollectionSavegame.RestaurantSavegames.Clear();

        Assert.Contains("no record of the Diner", Assert.Throws<InvalidOperationException>(() => Choose(data)).Message);
    }
}
