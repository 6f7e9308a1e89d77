using Brasserio.Features.Actors;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>
/// The start of a start tutorial: some frames after nothing else runs (so the game intro always goes first), it
/// skips itself unless its variant is in force, or sends the tutorial guest in and takes the game over.
/// </summary>
public abstract class AbstractInitStartGameTutorialStep : StartTutorialModeStep
{
    private readonly TutorialVariant _runsIn;
    private readonly ITutorialVariantProvider _tutorialVariantProvider;
    private readonly TutorialCustomerSpawner _tutorialCustomerSpawner;
    private readonly FrameProvider _frames;

    protected AbstractInitStartGameTutorialStep(int stepIndex, TutorialVariant runsIn, ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode,
        ISavegameScheduler scheduler, ITutorialVariantProvider tutorialVariantProvider, TutorialCustomerSpawner tutorialCustomerSpawner, FrameProvider frames)
        : base(stepIndex, tutorials, tutorialMode, scheduler)
    {
        _runsIn = runsIn;
        _tutorialVariantProvider = tutorialVariantProvider;
        _tutorialCustomerSpawner = tutorialCustomerSpawner;
        _frames = frames;
    }

    // The next frame and then the start delay; dropped with the start disposer while another tutorial runs.
    protected override void AwaitStartInternal(CompositeDisposable startDisposer) =>
        Observable.TimerFrame(1 + TutorialConstants.StartTutorialDelayFrames, _frames)
            .Subscribe(this, static (_, step) => step.Decide())
            .AddTo(startDisposer);

    private void Decide()
    {
        if (_tutorialVariantProvider.Variant != _runsIn)
        {
            TrySkip();
            return;
        }
        _tutorialCustomerSpawner.Spawn();
        TryContinue(true, true);
    }
}
