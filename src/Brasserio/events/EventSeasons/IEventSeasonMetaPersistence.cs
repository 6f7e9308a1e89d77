using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.EventSeasons.Persistence;

/// <summary>One season's identity and dates, read-only, and its points and flags, each written straight into the record.</summary>
public interface IEventSeasonMetaPersistence : IRecordPersistence<EventSeasonMetaSavegame>
{
    int Id { get; }
    EventSeasonTheme Theme { get; }
    int RewardVariant { get; }
    DateTime AnnounceAtUtc { get; }
    DateTime StartAtUtc { get; }
    DateTime EndAtUtc { get; }
    ReactiveProperty<double> Points { get; }
    ReactiveProperty<bool> HasSeenStartedPopup { get; }
    ReactiveProperty<bool> HasSeenEndedPopup { get; }
    ReactiveProperty<bool> HasOpenedSeasonPanelOnce { get; }

    /// <summary>Whether the pass's points were added to this season.</summary>
    bool HasReceivedPassPoints { get; }

    void SetHasReceivedPassPoints();
}
