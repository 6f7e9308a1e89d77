using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using R3;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>
/// The start of a link of the optional chain: 15 frames after an earlier link's state changes, a panel closes or one
/// of its own triggers fires, it skips when its lesson is not needed (always outside the optional variant), or starts
/// once every earlier link is done and no panel is open. It starts without tutorial mode: the player plays on until the
/// flow's first panel is opened.
/// </summary>
public abstract class AbstractInitOptionalTutorialStep : StartTutorialModeStep
{
    private readonly ITutorialVariantProvider _tutorialVariantProvider;
    private readonly IPanelManagementService _panelManagementService;
    private readonly ITutorialProvider[] _earlierLinks;
    private readonly FrameProvider _frames;

    protected AbstractInitOptionalTutorialStep(int stepIndex, TutorialId predecessor, OptionalTutorialServices services)
        : base(stepIndex, services.Tutorials, services.TutorialMode, services.Scheduler)
    {
        _tutorialVariantProvider = services.Variant;
        _panelManagementService = services.Panels;
        // A link skipped on the way releases the next one only once the links before it are done too: the lessons come in
        // their order, one at a time, and two never start in one frame.
        _earlierLinks = OptionalTutorialChain.UpTo(predecessor).Select(id => services.Tutorials[id]).ToArray();
        _frames = services.Frames;
    }

    public override TutorialType Type => TutorialType.Optional;

    protected override void AwaitStartInternal(CompositeDisposable startDisposer) =>
        Observable.Merge([.. _earlierLinks.Select(static t => t.State.AsUnitObservable()), _panelManagementService.OnPanelClosed.AsUnitObservable(), .. ExtraTriggers()])
            .DelayFrame(TutorialConstants.StartTutorialDelayFrames, _frames)
            .Subscribe(this, static (_, step) => step.Evaluate())
            .AddTo(startDisposer);

    /// <summary>What else makes the step decide again.</summary>
    protected virtual IEnumerable<Observable<Unit>> ExtraTriggers() => [];

    /// <summary>False once the lesson has happened without the tutorial.</summary>
    protected virtual bool CanContinue() => true;

    /// <summary>The link's own start condition, besides a done predecessor and a free screen.</summary>
    protected virtual bool CanStart() => true;

    /// <summary>What a skip in the optional variant still hands out, as the tutorial would have.</summary>
    protected virtual void UnlockAtSkip()
    {
    }

    protected virtual void UnlockAtStart()
    {
    }

    private void Evaluate()
    {
        if (_tutorialVariantProvider.Variant != TutorialVariant.Optional)
        {
            TrySkip();
        }
        else if (!CanContinue())
        {
            UnlockAtSkip();
            TrySkip();
        }
        else if (_earlierLinks.All(static t => t.IsCompleted) && !_panelManagementService.IsAnyPanelOpen.CurrentValue && CanStart())
        {
            UnlockAtStart();
            TryContinue(true, false);
        }
    }
}
