using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>How far the season's points are from one milestone, counted from the milestone before it.</summary>
public interface IEventSeasonPointsRequirementModel
{
    /// <summary>0 to 1.</summary>
    ReadOnlyReactiveProperty<double> Progress { get; }

    ReadOnlyReactiveProperty<bool> IsFulfilled { get; }
    double RequiredPoints { get; }
    double PreviousRequiredPoints { get; }

    void OnPersistenceChanged(int id);
}
