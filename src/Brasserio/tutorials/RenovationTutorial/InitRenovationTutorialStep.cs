/*
 * Decides when the first renovation's tutorial begins. AwaitStartInternal listens to the stars and
 * the panels and calls Evaluate some frames after each signal. Evaluate first asks CanContinue
 * whether the lesson still makes sense and skips it if not, then asks CanStart whether this is the
 * moment, and otherwise leaves the subscription waiting for the next signal.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Stars;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RenovationTutorial;

/// <summary>
/// Starts when a restaurant still at its first tier can be renovated and no panel is open; skipped for good once the
/// restaurant or its stars are past the first tier or a renovation already runs.
/// </summary>
public sealed class InitRenovationTutorialStep : StartTutorialModeStep
{
    private readonly IPanelManagementService _panelManagementService;
    private readonly IRestaurantTierProvider _restaurantTierProvider;
    private readonly IRestaurantTierUpgradeProvider _restaurantTierUpgradeProvider;
    private readonly IStarsProvider _starsProvider;
    private readonly FrameProvider _frames;

    public InitRenovationTutorialStep(int stepIndex, ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode, ISavegameScheduler scheduler,
        IPanelManagementService panelManagementService, IRestaurantTierCollectionProvider tiers, IRestaurantTierUpgradeCollectionProvider renovations,
        IStarsCollectionProvider stars, FrameProvider frames)
        : base(stepIndex, tutorials, tutorialMode, scheduler)
    {
        _panelManagementService = panelManagementService;
        // Taken once, here, like the other Current values, so the step stays with the restaurant
        // that is current at its creation.
        _restaurantTierProvider = tiers.Current;
        _restaurantTierUpgradeProvider = renovations.Current;
        _starsProvider = stars.Current;
        _frames = frames;
    }

    /// <summary>
    /// Stars and panels are the triggers; the tier and the renovation's state are only read when
    /// one of them signals. Both emit at once on subscribing, so the state at the start is
    /// evaluated too.
    /// </summary>
    protected override void AwaitStartInternal(CompositeDisposable startDisposer) =>
        Observable.Merge(_starsProvider.Stars.AsUnitObservable(), _panelManagementService.IsAnyPanelOpen.AsUnitObservable())
            .DelayFrame(TutorialConstants.StartTutorialDelayFrames, _frames)
            .Subscribe(this, static (_, step) => step.Evaluate())
            .AddTo(startDisposer);

    /// <summary>
    /// The two tests differ in weight: failing CanContinue gives the tutorial up, failing CanStart
    /// only waits. A Tier0 restaurant that can be renovated while a panel is open passes the first
    /// and fails the second, and is evaluated again when the panel closes.
    /// </summary>
    private void Evaluate()
    {
        if (!CanContinue()) TrySkip();
        else if (CanStart()) TryContinue(true, true);
    }

    /// <summary>
    /// All three must hold. A restaurant at Tier0 whose stars are already in a higher StarsTier
    /// fails, and the tutorial is skipped.
    /// </summary>
    private bool CanContinue() =>
        _restaurantTierProvider.Tier.CurrentValue == RestaurantTier.Tier0 && _starsProvider.StarsTier.CurrentValue == StarsTier.Tier0
        && !_restaurantTierUpgradeProvider.IsUpgrading.CurrentValue;

    private bool CanStart() => !_panelManagementService.IsAnyPanelOpen.CurrentValue && _restaurantTierUpgradeProvider.CanUpgrade.CurrentValue;

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitRenovationTutorialStep>(scope)
    {
        public InitRenovationTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
