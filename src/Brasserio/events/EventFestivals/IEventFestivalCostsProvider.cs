namespace Brasserio.Features.EventFestivals;

public interface IEventFestivalCostsProvider
{
    /// <summary>Gems for a run after the festival's first.</summary>
    int EntryCost { get; }

    int GetContinueCostForStage(int stage);
}
