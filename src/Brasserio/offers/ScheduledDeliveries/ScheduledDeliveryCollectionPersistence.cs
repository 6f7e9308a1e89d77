namespace Brasserio.Features.ScheduledDeliveries.Persistence;

/// <summary>Wraps one ScheduledDeliveryCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ScheduledDeliveryCollectionPersistence(ScheduledDeliveryCollectionSavegame savegame) : IScheduledDeliveryCollectionPersistence
{
    public ScheduledDeliveryCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
