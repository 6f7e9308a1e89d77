/*
 * Holds back the greeting for the second tier until the restaurant is ready for it.
 * AwaitStartInternal listens to the tier and to the panels, and each signal leads, some frames
 * later, to Evaluate, which skips, starts or keeps waiting. The providers are those of the
 * restaurant that is current when the step is made.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RenovationTutorial;

/// <summary>
/// Starts in a restaurant that has just reached its second tier, once no panel is open; skipped for good past it or
/// while a renovation runs. A first-tier restaurant keeps waiting.
/// </summary>
public sealed class InitRenovationCompleteTutorialStep : StartTutorialModeStep
{
    private readonly IPanelManagementService _panelManagementService;
    private readonly IRestaurantTierProvider _restaurantTierProvider;
    private readonly IRestaurantTierUpgradeProvider _restaurantTierUpgradeProvider;
    private readonly FrameProvider _frames;

    public InitRenovationCompleteTutorialStep(int stepIndex, ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode,
        ISavegameScheduler scheduler, IPanelManagementService panelManagementService, IRestaurantTierCollectionProvider tiers,
        IRestaurantTierUpgradeCollectionProvider renovations, FrameProvider frames)
        : base(stepIndex, tutorials, tutorialMode, scheduler)
    {
        _panelManagementService = panelManagementService;
        _restaurantTierProvider = tiers.Current;
        _restaurantTierUpgradeProvider = renovations.Current;
        _frames = frames;
    }

    /// <summary>
    /// Both sources also emit their present value on subscribing, so a first evaluation comes
    /// without any change. The delay lets things settle: Evaluate reads the values of its own
    /// frame, so a panel opened in the meantime still counts. The subscription lives as long as
    /// startDisposer.
    /// </summary>
    protected override void AwaitStartInternal(CompositeDisposable startDisposer) =>
        Observable.Merge(_restaurantTierProvider.Tier.AsUnitObservable(), _panelManagementService.IsAnyPanelOpen.AsUnitObservable())
            .DelayFrame(TutorialConstants.StartTutorialDelayFrames, _frames)
            .Subscribe(this, static (_, step) => step.Evaluate())
            .AddTo(startDisposer);

    /// <summary>
    /// With no renovation running, Tier0 meets neither branch and waits, Tier1 starts once no panel
    /// is open, and anything higher is skipped.
    /// </summary>
    private void Evaluate()
    {
        var tier = _restaurantTierProvider.Tier.CurrentValue;
        // This check comes first, so an open panel does not hold up a skip. The comparison relies
        // on RestaurantTier being declared in ascending order.
        if (tier > RestaurantTier.Tier1 || _restaurantTierUpgradeProvider.IsUpgrading.CurrentValue) TrySkip();
        else if (tier == RestaurantTier.Tier1 && !_panelManagementService.IsAnyPanelOpen.CurrentValue) TryContinue(true, true);
    }

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitRenovationCompleteTutorialStep>(scope)
    {
        public InitRenovationCompleteTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
