/*
 * Tests InstantCleanModel, which offers to clean the dirty tables in return for a video.
 * Availability follows from three inputs: the tables' states, whether guests can come, and whether
 * the video is ready. After ShowAd, the video's success drives the tables through their cleaning
 * calls, which the fake tables record in order. The model gets its tables through the interaction
 * system, so each test builds that system around the tables it needs.
 */
using Brasserio.Features.Pathfinding;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.InstantClean;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Interactions;
using R3;

using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.InstantBonuses;

public sealed class InstantCleanModelTests
{
    private readonly FakeVideos _videos = new();
    private readonly TestRestaurantHours _hours = new();

    private static FakeTable Table(TableInteractionState state) => new(state);

    /// <summary>
    /// The tables are handed over at construction, while the videos and hours are shared fields a
    /// test can change before or after.
    /// </summary>
    private InstantCleanModel Model(params FakeTable[] tables) => new(_videos, _hours, new InteractionSystemModel([new ListedTables(tables)]));

    [Fact]
    public void A_video_cleans_every_dirty_table_and_finishes_those_being_cleaned()
    {
        var dirty1 = Table(TableInteractionState.Dirty);
        var dirty2 = Table(TableInteractionState.Dirty);
        var cleaning = Table(TableInteractionState.Cleaning);
        var eating = Table(TableInteractionState.Served);
        var model = Model(dirty1, dirty2, cleaning, eating);
        Assert.True(model.IsAvailable.CurrentValue);

        model.ShowAd();
        _videos[AdLocation.InstantClean].Succeed();

        Assert.All(new[] { dirty1, dirty2, cleaning }, t => Assert.Equal(TableInteractionState.Cleaned, t.State.CurrentValue));
        Assert.Equal(TableInteractionState.Served, eating.State.CurrentValue);
        // A dirty table needs the whole sequence of start, finish and leave. One already being
        // cleaned gets just the finish, because its cleaning has been started.
        Assert.Equal(new[] { "start", "finish", "leave" }, dirty1.Calls);
        Assert.Equal(new[] { "finish" }, cleaning.Calls);
        // No dirty table is left, so the offer ends by itself.
        Assert.False(model.IsAvailable.CurrentValue);
    }

    /// <summary>
    /// The first case meets every condition, and each of the others breaks one. In the last, a
    /// table being cleaned does not raise the offer, although a video would finish it.
    /// </summary>
    [Theory]
    [InlineData(true, true, TableInteractionState.Dirty, true)]
    [InlineData(false, true, TableInteractionState.Dirty, false)]
    [InlineData(true, false, TableInteractionState.Dirty, false)]
    [InlineData(true, true, TableInteractionState.Cleaning, false)]
    public void It_is_offered_while_a_table_is_dirty_guests_can_come_and_a_video_is_ready(bool canReceiveGuests, bool video,
        TableInteractionState state, bool offered)
    {
        _hours.Open.Value = canReceiveGuests;
        _videos[AdLocation.InstantClean].Available.Value = video;

        // The empty table beside the tested one shows that a single dirty table is enough.
        var model = Model(Table(TableInteractionState.Empty), Table(state));

        Assert.Equal(offered, model.IsAvailable.CurrentValue);
    }

    [Fact]
    public void It_follows_the_tables_and_declining_leaves_it_standing()
    {
        var table = Table(TableInteractionState.Billed);
        var model = Model(table);
        Assert.False(model.IsAvailable.CurrentValue);

        table.Set(TableInteractionState.Dirty);
        Assert.True(model.IsAvailable.CurrentValue);
        // Dismissing changes none of the conditions, so the offer stands until the hours, changed
        // below, end it.
        model.Dismiss();
        Assert.True(model.IsAvailable.CurrentValue);
        _hours.Open.Value = false;
        Assert.False(model.IsAvailable.CurrentValue);
    }

    [Fact]
    public void A_table_resolver_that_is_not_the_tables_one_fails_the_construction()
    {
        // The type is checked while the model is being constructed, so wrong wiring shows at once
        // and not at the first video.
        Assert.Throws<InvalidCastException>(() => new InstantCleanModel(_videos, _hours, new InteractionSystemModel([new NotTables()])));
    }

    /// <summary>
    /// Moves its state as cleaning goes on and notes each cleaning call, so a test can check both
    /// the outcome and the order.
    /// </summary>
    private sealed class FakeTable(TableInteractionState initial) : ITableInteractionProvider
    {
        private readonly ReactiveProperty<TableInteractionState> _state = new(initial);

        public List<string> Calls { get; } = new();
        public ReadOnlyReactiveProperty<TableInteractionState> State => _state;
        public double IncomeAmount => 0;

        public void Set(TableInteractionState state) => _state.Value = state;

        public void StartCleaning(IInteractionToken? token)
        {
            Calls.Add("start");
            _state.Value = TableInteractionState.Cleaning;
        }

        public void FinishCleaning()
        {
            Calls.Add("finish");
            _state.Value = TableInteractionState.Cleaned;
        }

        /// <summary>
        /// Leaves the state alone, so a table still reads Cleaned after the last call.
        /// </summary>
        public bool TryLeave(IInteractionToken? token)
        {
            Calls.Add("leave");
            return true;
        }

        public IWaypoint Waypoint => throw new NotSupportedException();
        public bool IsAvailable => true;
        public int Capacity => 1;
        public bool TryOccupy(IInteractionToken token) => true;
        public bool IsUnlocked => true;
        public double DurationSeconds => 0;
        public void Order() { }
        public void Serve() { }
        public void RequestBill() { }
        public void Bill() { }
        public void SetDirty() { }
    }

    /// <summary>
    /// Claims the table interaction, so the model finds it where it looks for the tables, but it is
    /// not the resolver type the model casts to.
    /// </summary>
    private sealed class NotTables : IInteractionResolver
    {
        public Interaction Interaction => Interaction.Table;

        public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
        {
            point = null;
            return false;
        }
    }
}
