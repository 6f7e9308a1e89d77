/*
 * Decides when the enter-event tutorial may begin. Event state, panel state and the progress of
 * two other tutorials act only as signals; each one leads, after a short frame delay, to a fresh
 * check of all conditions in CanStartTutorial. When the check passes, the base step is asked to
 * continue.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventTutorial;

/// <summary>
/// Starts in a regular restaurant while an event runs and no panel is open, once the long start tutorial is completed
/// or the short variant's last lesson is done; it never skips.
/// </summary>
public sealed class InitEnterEventTutorialStep : StartTutorialModeStep
{
    private readonly IPanelManagementService _panelManagementService;
    /// <summary>
    /// Read only inside the check and not merged as a signal, so a change of restaurant alone
    /// causes no new check.
    /// </summary>
    private readonly IRestaurantCollectionProvider _restaurantCollectionProvider;
    private readonly IEventRestaurantMetaProvider _eventMetaProvider;
    /// <summary>
    /// Must be in state Completed to count; a skipped start tutorial does not satisfy this half of
    /// the condition.
    /// </summary>
    private readonly ITutorialProvider _startGameTutorialProvider;
    /// <summary>
    /// The other way in: its completion is enough by itself, whatever the state of the start
    /// tutorial.
    /// </summary>
    private readonly ITutorialProvider _optionalMarketingTutorialProvider;
    /// <summary>
    /// Supplies the frames that DelayFrame counts.
    /// </summary>
    private readonly FrameProvider _frames;

    public InitEnterEventTutorialStep(int stepIndex, ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode, ISavegameScheduler scheduler,
        IPanelManagementService panelManagementService, IRestaurantCollectionProvider restaurantCollectionProvider,
        IEventRestaurantCollectionProvider eventRestaurantCollectionProvider, FrameProvider frames)
        : base(stepIndex, tutorials, tutorialMode, scheduler)
    {
        _panelManagementService = panelManagementService;
        _restaurantCollectionProvider = restaurantCollectionProvider;
        _eventMetaProvider = eventRestaurantCollectionProvider.MetaProvider;
        _startGameTutorialProvider = tutorials[TutorialId.StartGameTutorial];
        _optionalMarketingTutorialProvider = tutorials[TutorialId.MarketingCampaignTutorial];
        _frames = frames;
    }

    /// <summary>
    /// The delay comes before the check, so conditions are judged on the values that hold after the
    /// delay, not on those that raised the signal. For example, an event that starts behind an open
    /// panel fails the check; closing the panel signals again, and that later check can pass. The
    /// subscription lasts as long as startDisposer keeps it.
    /// </summary>
    protected override void AwaitStartInternal(CompositeDisposable startDisposer) =>
        Observable.Merge(_eventMetaProvider.State.AsUnitObservable(), _panelManagementService.IsAnyPanelOpen.AsUnitObservable(),
                _startGameTutorialProvider.State.AsUnitObservable(), _optionalMarketingTutorialProvider.State.AsUnitObservable())
            .DelayFrame(TutorialConstants.StartTutorialDelayFrames, _frames)
            .Where(this, static (_, step) => step.CanStartTutorial())
            .Subscribe(this, static (_, step) => step.TryContinue(true, true))
            .AddTo(startDisposer);

    // A skipped long tutorial (the short variant's player) waits for the last lesson instead.
    private bool CanStartTutorial() =>
        (_startGameTutorialProvider.State.CurrentValue == TutorialState.Completed || _optionalMarketingTutorialProvider.IsCompleted)
        && !_panelManagementService.IsAnyPanelOpen.CurrentValue
        && _eventMetaProvider.State.CurrentValue == EventState.Running
        && _restaurantCollectionProvider.CurrentRestaurantId.CurrentValue.IsRegular();

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitEnterEventTutorialStep>(scope)
    {
        public InitEnterEventTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
