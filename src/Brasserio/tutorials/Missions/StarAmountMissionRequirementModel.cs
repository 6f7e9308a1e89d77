/*
 * Completes a mission requirement when the restaurant has enough stars in a high enough star tier,
 * judged anew at each progress signal.
 */
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>The current restaurant's stars: <c>RequiredValue</c> stars within a star tier of at least <c>SubType</c>.</summary>
public sealed class StarAmountMissionRequirementModel : MissionRequirementModel
{
    private readonly IStarsProvider _starsProvider;

    /// <summary>
    /// Current is read once, so the model stays with the restaurant that was current when it was
    /// built.
    /// </summary>
    public StarAmountMissionRequirementModel(int requirementId, IObjectiveRequirementData data, IStarsCollectionProvider stars) : base(requirementId, data) =>
        _starsProvider = stars.Current;

    public override void SetupSubscriptions() =>
        Subscriptions.Disposable = _starsProvider.TotalStarsProgress.Subscribe(_ =>
        {
            // The signal's own value is ignored and both conditions are read afresh. With
            // RequiredValue 2 and SubType 1, 3 stars in tier 0 are not enough, nor is 1 star in
            // tier 2.
            if (_starsProvider.Stars.CurrentValue >= RequiredValue && (int)_starsProvider.StarsTier.CurrentValue >= SubType) Complete();
        });

    public sealed class Factory(IStarsCollectionProvider stars, IDisposer disposer)
    {
        public IMissionRequirementModifier Create(int requirementId, IObjectiveRequirementData data) =>
            MissionRequirementFactories.Owned(new StarAmountMissionRequirementModel(requirementId, data, stars), disposer);
    }
}
