using R3;

namespace Brasserio.Features.EventSeasons;

public interface IEventSeasonPassRequirementModel
{
    /// <summary>The current season's pass is owned.</summary>
    ReadOnlyReactiveProperty<bool> IsFulfilled { get; }
}
