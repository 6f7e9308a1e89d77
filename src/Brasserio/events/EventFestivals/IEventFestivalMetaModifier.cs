using Brasserio.Features.EventFestivals.Persistence;

namespace Brasserio.Features.EventFestivals;

public interface IEventFestivalMetaModifier : IEventFestivalMetaProvider
{
    /// <summary>Follows another stored festival from the next read on.</summary>
    void SetPersistence(IEventFestivalMetaPersistence persistence);

    void IncrementTotalRuns();
    void IncrementTotalContinues();
}
