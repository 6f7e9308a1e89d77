/*
 * Waits for the moment to introduce component boosts. Two separate feature unlocks are looked up
 * by id in the constructor and kept beside the panel service. A change in either unlock or in the
 * open panels triggers a delayed check through CanStart, and only a check that passes reaches
 * TryContinue.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ComponentBoostTutorial;

/// <summary>Starts once component boosts are both shown and unlocked and no panel is open; it never skips.</summary>
public sealed class InitComponentBoostTutorialStep : StartTutorialModeStep
{
    private readonly IPanelManagementService _panelManagementService;
    private readonly IFeatureUnlockProvider _featureUnlockProvider;
    /// <summary>
    /// Holds the ComponentBoosts unlock, while the field above holds ComponentBoostsVisible; the
    /// two names do not tell them apart.
    /// </summary>
    private readonly IFeatureUnlockProvider _categoryUnlockProvider;
    private readonly FrameProvider _frames;

    public InitComponentBoostTutorialStep(int stepIndex, ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode,
        ISavegameScheduler scheduler, IPanelManagementService panelManagementService, IFeatureUnlockCollectionProvider features, FrameProvider frames)
        : base(stepIndex, tutorials, tutorialMode, scheduler)
    {
        _panelManagementService = panelManagementService;
        _featureUnlockProvider = features[FeatureId.ComponentBoostsVisible];
        _categoryUnlockProvider = features[FeatureId.ComponentBoosts];
        _frames = frames;
    }

    /// <summary>
    /// The filter sits after the delay, so it judges the state at the end of those frames and not
    /// at the change that set it off. The merged properties also emit their current value on
    /// subscription, so conditions met beforehand are noticed without a further change.
    /// </summary>
    protected override void AwaitStartInternal(CompositeDisposable startDisposer) =>
        Observable.Merge(_panelManagementService.IsAnyPanelOpen.AsUnitObservable(), _featureUnlockProvider.IsUnlocked.AsUnitObservable(),
                _categoryUnlockProvider.IsUnlocked.AsUnitObservable())
            .DelayFrame(TutorialConstants.StartTutorialDelayFrames, _frames)
            .Where(this, static (_, step) => step.CanStart())
            .Subscribe(this, static (_, step) => step.TryContinue(true, true))
            .AddTo(startDisposer);

    /// <summary>
    /// With boosts visible but still locked this is false, and the step goes on waiting.
    /// </summary>
    private bool CanStart() =>
        !_panelManagementService.IsAnyPanelOpen.CurrentValue && _featureUnlockProvider.IsUnlocked.CurrentValue && _categoryUnlockProvider.IsUnlocked.CurrentValue;

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitComponentBoostTutorialStep>(scope)
    {
        public InitComponentBoostTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
