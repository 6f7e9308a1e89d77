namespace Brasserio.Features.EventFestivals.Data;

public interface IEventFestivalContinueCostsData
{
    /// <summary>Gems for a continue in the stage; a stage without a row is a missing key.</summary>
    int GetCostForStage(int stage);
}
