using Brasserio.Features.Missions;
using Brasserio.Features.Objectives.Persistence;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>A milestone's free or premium reward: completed when reached, claimed from the season panel.</summary>
public interface IEventSeasonObjectiveModel : IObjectiveModifier
{
    bool IsPremium { get; }

    /// <summary>Completed and not claimed; told on every change of either flag.</summary>
    ReadOnlyReactiveProperty<bool> CanClaim { get; }

    /// <summary>The reward was read again (a new season, a reward variant).</summary>
    Observable<Unit> OnRewardChanged { get; }

    void SetPersistence(IObjectivePersistence persistence);
    void Complete();

    /// <summary>Claims while it can; false, granting nothing, otherwise.</summary>
    bool TryClaim();
}
