/*
 * Checks how visited players are kept in the savegame: one record per player, the rating handed on
 * with its predecessor, and old or repeated records tidied up on loading. Visits builds a new
 * persistence and model over a given record, so calling it again on the same record acts as a
 * reload. Ratings are caught by a fake receiver shared by the models of a test, and new records
 * carry a fixed time.
 */
using Brasserio.Features.PlayerRatings;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Social.PlayerVisits;

/// <summary>The visited players in the savegame, one record each, and the ratings given them.</summary>
public sealed class PlayerVisitsTests
{
    private static readonly DateTime Now = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private readonly Ratings _ratings = new();

    [Fact]
    public void The_first_opening_records_one_visit_of_now_without_rating_and_a_second_records_nothing()
    {
        var record = new PlayerVisitCollectionSavegame();
        var visits = Visits(record);

        var first = visits.GetOrCreate("P1");
        // The second call must return the very same model and leave the record list at one entry.
        var again = visits.GetOrCreate("P1");

        Assert.Same(first, again);
        var stored = Assert.Single(record.PlayerVisitSavegames);
        Assert.Equal(("P1", Now, PlayerRatingType.None), (stored.PlayerId, stored.CreatedAtUtc, stored.Rating));
    }

    [Fact]
    public void A_rating_is_handed_on_with_the_one_it_replaces_before_it_is_stored()
    {
        var record = new PlayerVisitCollectionSavegame();
        var visit = Visits(record).GetOrCreate("P1");

        visit.SetRating(PlayerRatingType.Star);
        // The second entry handed on names Star as the previous rating, so the visit has to read
        // the old value before it overwrites it.
        visit.SetRating(PlayerRatingType.Love);

        Assert.Equal([("P1", PlayerRatingType.None, PlayerRatingType.Star), ("P1", PlayerRatingType.Star, PlayerRatingType.Love)], _ratings.Handed);
        Assert.Equal(PlayerRatingType.Love, record.PlayerVisitSavegames.Single().Rating);
        // A new model over the same record starts with Love, which shows that the rating lives in
        // the record and not just in the first model.
        Assert.Equal(PlayerRatingType.Love, Visits(record).GetOrCreate("P1").Rating.CurrentValue);
    }

    [Fact]
    public void A_savegame_with_a_player_thrice_and_600_players_loads_as_the_newest_500_one_each_with_the_newest_rating()
    {
        var record = new PlayerVisitCollectionSavegame();
        // The three records must merge into one that takes the date and the pending flag from the
        // newest, a day old. That one has no rating, so the rating comes from the next newest that
        // has one: Cool, two days old, and not Star, three days old.
        record.PlayerVisitSavegames.Add(Visit("TWICE", Now.AddDays(-3), PlayerRatingType.Star));
        record.PlayerVisitSavegames.Add(Visit("TWICE", Now.AddDays(-1), PlayerRatingType.None, pending: true));
        record.PlayerVisitSavegames.Add(Visit("TWICE", Now.AddDays(-2), PlayerRatingType.Cool));
        // 599 players and TWICE make 600, each of the 599 an hour older than the one before. TWICE
        // is a day old and stays, so P0 to P498 fill the other 499 places and P499 to P598 drop
        // out.
        for (var i = 0; i < 599; i++) record.PlayerVisitSavegames.Add(Visit($"P{i}", Now.AddHours(-i), PlayerRatingType.None));

        // Building the collection is enough to merge and trim, and it changes the given record
        // itself, which the checks below read directly.
        var visits = Visits(record);

        Assert.Equal(PlayerVisitCollectionPersistence.MaxVisits, record.PlayerVisitSavegames.Count);
        Assert.Equal(PlayerVisitCollectionPersistence.MaxVisits, record.PlayerVisitSavegames.Select(v => v.PlayerId).Distinct().Count());
        var twice = Assert.Single(record.PlayerVisitSavegames, v => v.PlayerId == "TWICE");
        Assert.Equal((Now.AddDays(-1), PlayerRatingType.Cool, true), (twice.CreatedAtUtc, twice.Rating, twice.UpdateStatusSavegame.HasPendingUpdate));
        Assert.DoesNotContain(record.PlayerVisitSavegames, v => v.PlayerId == "P598");
        Assert.Contains(record.PlayerVisitSavegames, v => v.PlayerId == "P0");
        Assert.Equal(PlayerRatingType.Cool, visits.GetOrCreate("TWICE").Rating.CurrentValue);
    }

    private PlayerVisitCollectionModel Visits(PlayerVisitCollectionSavegame record)
    {
        // The factory wraps each stored record in a persistence of its own, so changes to a visit
        // end up in that record.
        var persistence = new PlayerVisitCollectionPersistence(record, FuncFactories.Of<PlayerVisitSavegame, PlayerVisitPersistence>(r => new PlayerVisitPersistence(r)),
            new Records());
        return new PlayerVisitCollectionModel(persistence, FuncFactories.Of<IPlayerVisitPersistence, PlayerVisitModel>(p => new PlayerVisitModel(p, _ratings)));
    }

    /// <summary>
    /// The previous rating is Star for each record, pending or not; the tests look only at the
    /// flag.
    /// </summary>
    private static PlayerVisitSavegame Visit(string id, DateTime at, PlayerRatingType rating, bool pending = false) => new()
    {
        PlayerId = id, CreatedAtUtc = at, Rating = rating,
        UpdateStatusSavegame = new PlayerVisitUpdateStatusSavegame { HasPendingUpdate = pending, PreviousRating = PlayerRatingType.Star },
    };

    private sealed class Records : IPlayerVisitSavegameFactory
    {
        /// <summary>
        /// A new visit gets the fixed time, which lets the first test compare the creation time
        /// exactly.
        /// </summary>
        public PlayerVisitSavegame CreatePlayerVisitSavegame(string playerId, PlayerRatingType rating) => Visit(playerId, Now, rating);
    }

    private sealed class Ratings : IPlayerRatingModifier
    {
        /// <summary>
        /// Keeps the ratings in the order they were handed on, with the previous one before the new
        /// one.
        /// </summary>
        public List<(string, PlayerRatingType, PlayerRatingType)> Handed { get; } = [];
        public void AddPlayerRating(string playFabId, PlayerRatingType previousRating, PlayerRatingType newRating) => Handed.Add((playFabId, previousRating, newRating));
    }
}
