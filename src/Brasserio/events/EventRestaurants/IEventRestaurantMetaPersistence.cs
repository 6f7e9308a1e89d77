using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.EventRestaurants.Persistence;

/// <summary>One stored event's identity and dates, as the backend gave them.</summary>
public interface IEventRestaurantMetaPersistence : IRecordPersistence<EventRestaurantMetaSavegame>
{
    int Id { get; }
    EventRestaurantTheme Theme { get; }
    EventRestaurantRewardVariant RewardVariant { get; }
    DateTime AnnounceAtUtc { get; }
    DateTime StartAtUtc { get; }
    DateTime EndAtUtc { get; }

    /// <summary>Written straight into the record.</summary>
    ReactiveProperty<bool> HasSeenEventEndedPopup { get; }
}
