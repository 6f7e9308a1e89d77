namespace Brasserio.Features.ScheduledDeliveries.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IScheduledDeliveryCollectionPersistence
{
    ScheduledDeliveryCollectionSavegame Savegame { get; }
}
