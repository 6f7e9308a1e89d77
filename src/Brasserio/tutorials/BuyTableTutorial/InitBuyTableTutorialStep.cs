/*
 * Decides when the table tutorial starts or is given up. Table unlocks, changes in whether one can
 * be unlocked and panel changes all lead, after a frame delay, to Evaluate. It asks CanContinue
 * first, whether the lesson is still of use, and only then CanStart, whether this is the moment
 * for it. If only the second fails, nothing happens and the step waits for the next signal.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.BuyTableTutorial;

/// <summary>
/// Starts once the start tutorial is done, a table can be bought and no panel is open; skipped for good in the
/// optional variant, which teaches tables its own way, and once two small tables are bought.
/// </summary>
public sealed class InitBuyTableTutorialStep : StartTutorialModeStep
{
    /// <summary>
    /// Compared with a strict less-than: at 0 or 1 small tables the tutorial can still start, at 2
    /// it is skipped.
    /// </summary>
    private const int SmallTablesTaught = 2;

    private readonly ITutorialProvider _startGameTutorialProvider;
    private readonly ITablesUnlockProvider _tablesUnlockProvider;
    private readonly IPanelManagementService _panelManagementService;
    private readonly ITutorialVariantProvider _tutorialVariantProvider;
    private readonly FrameProvider _frames;

    public InitBuyTableTutorialStep(int stepIndex, ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode, ISavegameScheduler scheduler,
        ITablesUnlockProvider tablesUnlockProvider, IPanelManagementService panelManagementService, ITutorialVariantProvider tutorialVariantProvider,
        FrameProvider frames)
        : base(stepIndex, tutorials, tutorialMode, scheduler)
    {
        _startGameTutorialProvider = tutorials[TutorialId.StartGameTutorial];
        _tablesUnlockProvider = tablesUnlockProvider;
        _panelManagementService = panelManagementService;
        _tutorialVariantProvider = tutorialVariantProvider;
        _frames = frames;
    }

    protected override void AwaitStartInternal(CompositeDisposable startDisposer) =>
        Observable.Merge(_tablesUnlockProvider.OnTableUnlocked.AsUnitObservable(), _tablesUnlockProvider.CanUnlock.AsUnitObservable(),
                _panelManagementService.IsAnyPanelOpen.AsUnitObservable())
            .DelayFrame(TutorialConstants.StartTutorialDelayFrames, _frames)
            .Subscribe(this, static (_, step) => step.Evaluate())
            .AddTo(startDisposer);

    /// <summary>
    /// The skip does not wait for CanStart, so a player with two small tables is passed over even
    /// while a panel is open.
    /// </summary>
    private void Evaluate()
    {
        if (!CanContinue()) TrySkip();
        else if (CanStart()) TryContinue(true, true);
    }

    /// <summary>
    /// Only TableType.Small is counted: tables of other kinds do not bring the skip closer, and a
    /// missing entry reads as 0.
    /// </summary>
    private bool CanContinue() =>
        _tutorialVariantProvider.Variant == TutorialVariant.Original
        && _tablesUnlockProvider.UnlockedTableCounts.GetValueOrDefault(TableType.Small) < SmallTablesTaught;

    private bool CanStart() =>
        _startGameTutorialProvider.IsCompleted && _tablesUnlockProvider.CanUnlock.CurrentValue && !_panelManagementService.IsAnyPanelOpen.CurrentValue;

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitBuyTableTutorialStep>(scope)
    {
        public InitBuyTableTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
