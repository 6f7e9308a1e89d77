/*
 * Presents whichever festival record it currently holds as an event with dates, identity and
 * counters. The collection model keeps one instance and exchanges the record through
 * SetPersistence, so holders of the model follow the change without a new reference. Values are
 * read through on each access and never cached here.
 */
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.EventStates;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventFestivals;

/// <summary>The current festival's state, read from its stored record at every tick; locked until the festival feature unlocks.</summary>
public sealed class EventFestivalMetaModel : AbstractEventStateModel, IEventFestivalMetaModifier
{
    private IEventFestivalMetaPersistence _persistence;

    public EventFestivalMetaModel(IEventFestivalMetaPersistence persistence, ITimeService time, TimeProvider clock, IFeatureUnlockCollectionProvider unlocks)
        : base(time, clock, unlocks[FeatureId.EventFestival])
    {
        _persistence = persistence;
        // Comes after the assignment because the overridden dates read _persistence, which is
        // still null while the base constructor runs.
        SetupSubscription();
    }

    public override DateTime StartAtUtc => _persistence.StartAtUtc;
    public override DateTime EndAtUtc => _persistence.EndAtUtc;
    public override DateTime AnnounceAtUtc => _persistence.AnnounceAtUtc;
    public int Id => _persistence.Id;
    /// <summary>
    /// Returns the property of the record held now; a subscription taken before SetPersistence
    /// stays with the earlier record.
    /// </summary>
    public ReadOnlyReactiveProperty<int> TotalRuns => _persistence.TotalRuns;
    public ReadOnlyReactiveProperty<int> TotalContinues => _persistence.TotalContinues;
    public EventFestivalTheme Theme => _persistence.Theme;
    public EventFestivalRewardVariant RewardVariant => _persistence.RewardVariant;

    /// <summary>
    /// Replaces only the reference and raises nothing itself; the next read of a date or counter
    /// already uses the new record.
    /// </summary>
    public void SetPersistence(IEventFestivalMetaPersistence persistence) => _persistence = persistence;

    /// <summary>
    /// Raising the reactive value is enough to update the savegame, since
    /// EventFestivalMetaPersistence copies each change into its record.
    /// </summary>
    public void IncrementTotalRuns() => _persistence.TotalRuns.Value++;

    public void IncrementTotalContinues() => _persistence.TotalContinues.Value++;
}
