/*
 * Holds back the ad ticket introduction until its three start conditions hold together. The
 * constructor looks up the start tutorial's provider once and keeps it with the panel, skip reason
 * and frame sources. AwaitStartInternal merges their changes into one signal, CanStart reads the
 * current values after a frame delay, and TryContinue is called when they agree.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.AdTicketIntroductionTutorial;

/// <summary>
/// Starts once the start tutorial is done, no panel is open and adverts are skipped with ad tickets; it never skips,
/// so a player who never gets that reason never sees it.
/// </summary>
public sealed class InitAdTicketIntroductionTutorialStep : StartTutorialModeStep
{
    private readonly ITutorialProvider _startGameTutorialProvider;
    private readonly IPanelManagementService _panelManagementService;
    private readonly IRewardedVideoFreeFlagProvider _freeFlagProvider;
    private readonly FrameProvider _frames;

    public InitAdTicketIntroductionTutorialStep(int stepIndex, ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode,
        ISavegameScheduler scheduler, IPanelManagementService panelManagementService, IRewardedVideoFreeFlagProvider freeFlagProvider, FrameProvider frames)
        : base(stepIndex, tutorials, tutorialMode, scheduler)
    {
        _startGameTutorialProvider = tutorials[TutorialId.StartGameTutorial];
        _panelManagementService = panelManagementService;
        _freeFlagProvider = freeFlagProvider;
        _frames = frames;
    }

    /// <summary>
    /// Each source serves only as a trigger, its value dropped, because one condition turning true
    /// says nothing of the other two. The check comes after the delay, so a panel opened within
    /// those frames still holds the start back. The subscription belongs to startDisposer, which
    /// ends the wait when disposed.
    /// </summary>
    protected override void AwaitStartInternal(CompositeDisposable startDisposer) =>
        Observable.Merge(_panelManagementService.IsAnyPanelOpen.AsUnitObservable(), _startGameTutorialProvider.State.AsUnitObservable(),
                _freeFlagProvider.CurrentSkipReason.AsUnitObservable())
            .DelayFrame(TutorialConstants.StartTutorialDelayFrames, _frames)
            .Where(this, static (_, step) => step.CanStart())
            .Subscribe(this, static (_, step) => step.TryContinue(true, true))
            .AddTo(startDisposer);

    /// <summary>
    /// A skip reason other than AdTicket fails the check, even with the other two conditions met.
    /// </summary>
    private bool CanStart() =>
        _startGameTutorialProvider.IsCompleted && !_panelManagementService.IsAnyPanelOpen.CurrentValue
        && _freeFlagProvider.CurrentSkipReason.CurrentValue == RewardedVideoSkipReason.AdTicket;

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitAdTicketIntroductionTutorialStep>(scope)
    {
        public InitAdTicketIntroductionTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
