using Brasserio.Engine;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.Transactions;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>
/// A season over one stored record, for scopes without a savegame and features that only read the season: by default
/// long over, or running from an hour ago for a day on its own virtual clock. Every point added through it is recorded;
/// it has no items and no pass.
/// </summary>
public sealed class StoredSeason : IEventSeasonCollectionModel, IEventSeasonPointsMediatorModel, IEventSeasonGameItemCollectionProvider,
    IEventSeasonPassRequirementModel, IEventSeasonPassBoostModel
{
    public StoredSeason() : this(-1)
    {
    }

    public StoredSeason(int id, bool running = false) : this(id, running ? -1 : double.NaN, 24)
    {
    }

    /// <summary>A season announced two hours before its start; hours from the clock's now, NaN for one long over.</summary>
    public StoredSeason(int id, double startHours, double endHours)
    {
        var now = Clock.GetUtcNow().UtcDateTime;
        Record = double.IsNaN(startHours)
            ? new EventSeasonMetaSavegame { Id = id }
            : new EventSeasonMetaSavegame
                { Id = id, AnnounceAtUtc = now.AddHours(startHours - 2), StartAtUtc = now.AddHours(startHours), EndAtUtc = now.AddHours(endHours) };
        MetaModel = new EventSeasonMetaModel(new EventSeasonMetaPersistence(Record), new TimeService(new RecordingLogger(), Clock), Clock, new Unlocked());
    }

    public VirtualTimeProvider Clock { get; } = new();
    public EventSeasonMetaSavegame Record { get; }
    public IEventSeasonMetaModel MetaModel { get; }
    public List<(int Value, EconomyTransactionSource Source)> Added { get; } = [];

    public Observable<Unit> OnPlayAnimation => Observable.Empty<Unit>();
    public Observable<Unit> OnPlayFadeInAnimation => Observable.Empty<Unit>();
    public int StartPoints => 0;
    public int EndPoints => 0;
    public float StartProgress => 0;
    public float EndProgress => 0;
    public int ActiveMilestoneId => 0;
    public int ActiveMilestoneRequiredPoints => 0;

    public void AddPointsSafe(int value, EconomyTransactionSource source) => Added.Add((value, source));

    public void TriggerFadeIn()
    {
    }

    public IEnumerable<IGameItemModifier> GetGameItems() => [];
    public ReadOnlyReactiveProperty<bool> IsFulfilled { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<double> EventRestaurantAdditiveBoostFactor { get; } = new ReactiveProperty<double>(1);

    private sealed class Unlocked : IEventSeasonFeatureUnlockModel
    {
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(true);
    }
}
