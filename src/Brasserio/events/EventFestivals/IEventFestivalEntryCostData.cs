namespace Brasserio.Features.EventFestivals.Data;

public interface IEventFestivalEntryCostData
{
    /// <summary>Gems for a run after the festival's first.</summary>
    int Cost { get; }
}
