/*
 * Starts the festival tutorial from the opening of the festival panel. AwaitStartInternal takes a
 * single opening event and passes it to StartWithTutorialPrizes, which switches the prize
 * distribution on and then calls TryContinue. There is no frame delay and no wait for panels to
 * close, since the open panel is itself the condition.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventFestivalTutorial;

/// <summary>
/// Starts when the festival panel opens while no tutorial runs (one open already does not count), with the boxes
/// holding the tutorial's prizes, over the open panel; it never skips.
/// </summary>
public sealed class InitEnterEventFestivalTutorialStep : StartTutorialModeStep
{
    private readonly IPanelManagementService _panelManagementService;
    private readonly IEventFestivalRewardsDistributionModifier _eventFestivalRewardsDistributionModifier;

    public InitEnterEventFestivalTutorialStep(int stepIndex, ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode,
        ISavegameScheduler scheduler, IPanelManagementService panelManagementService,
        IEventFestivalRewardsDistributionModifier eventFestivalRewardsDistributionModifier)
        : base(stepIndex, tutorials, tutorialMode, scheduler)
    {
        _panelManagementService = panelManagementService;
        _eventFestivalRewardsDistributionModifier = eventFestivalRewardsDistributionModifier;
    }

    /// <summary>
    /// Take(1) ends the subscription after the first matching panel, so opening the festival again
    /// does not run the start a second time from this subscription.
    /// </summary>
    protected override void AwaitStartInternal(CompositeDisposable startDisposer) =>
        _panelManagementService.OnPanelOpened.OfExactly(typeof(EventFestivalPanelView)).Take(1)
            .Subscribe(this, static (_, step) => step.StartWithTutorialPrizes())
            .AddTo(startDisposer);

    private void StartWithTutorialPrizes()
    {
        // Set before TryContinue, so the distribution is already in place when the following steps
        // lead to the first box.
        _eventFestivalRewardsDistributionModifier.SetIsEnabled(true);
        TryContinue(true, false);
    }

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitEnterEventFestivalTutorialStep>(scope)
    {
        public InitEnterEventFestivalTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
