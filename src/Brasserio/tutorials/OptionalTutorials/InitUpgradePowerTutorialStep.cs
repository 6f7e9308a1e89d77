/*
 * Starts or skips the power lesson by the level of one power component. Level changes are an extra
 * trigger, so an upgrade bought while the step waits can lead to a skip, even before the earlier
 * links are done.
 */
using Brasserio.Features.Components;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Rooms;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>Follows the bathroom tutorial; a player who already upgraded the power skips it and still gets its five features.</summary>
public sealed class InitUpgradePowerTutorialStep(int stepIndex, OptionalTutorialServices services, IFeatureUnlockCollectionProvider featureUnlockCollectionProvider,
    IRoomCollectionProvider rooms) : AbstractInitOptionalTutorialStep(stepIndex, TutorialId.BuildBathroomTutorial, services)
{
    private readonly IUpgradeableComponentProvider _componentProvider = rooms.GetComponentProvider(AreaType.Power, UpgradePowerTutorialModel.ComponentId);

    protected override IEnumerable<Observable<Unit>> ExtraTriggers() => [_componentProvider.Level.AsUnitObservable()];

    /// <summary>
    /// Checked by the base before the earlier links and open panels, so reaching the target level
    /// skips at once, whatever the rest of the chain is doing.
    /// </summary>
    protected override bool CanContinue() => _componentProvider.Level.CurrentValue < UpgradePowerTutorialModel.TargetLevel;

    /// <summary>
    /// Called only in the optional variant; in another variant the base skips without unlocking
    /// anything.
    /// </summary>
    protected override void UnlockAtSkip() => featureUnlockCollectionProvider.UnlockAll(OptionalTutorialFeatureUnlocks.AtThePowerTutorial);

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitUpgradePowerTutorialStep>(scope)
    {
        public InitUpgradePowerTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
