using R3;

namespace Brasserio.Features.EventSeasons;

public interface IActiveEventSeasonMilestoneModel
{
    /// <summary>The lowest milestone not reached yet; the last one once all are.</summary>
    ReadOnlyReactiveProperty<IEventSeasonMilestoneModel> Current { get; }
}
