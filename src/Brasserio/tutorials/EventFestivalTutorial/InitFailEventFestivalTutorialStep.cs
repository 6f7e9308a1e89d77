/*
 * Holds the fail tutorial back until the festival run state reads GameOver, then hands over to the
 * base step through TryContinue. AwaitStartInternal only sets up the wait; the subscription
 * belongs to the disposer passed in, so the wait ends when that is disposed.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventFestivalTutorial;

/// <summary>Starts when a festival run is lost, at once for one lost already, over the open festival panels; it never skips.</summary>
public sealed class InitFailEventFestivalTutorialStep : StartTutorialModeStep
{
    private readonly IEventFestivalRunProvider _festivalRunProvider;

    public InitFailEventFestivalTutorialStep(int stepIndex, ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode,
        ISavegameScheduler scheduler, IEventFestivalRunProvider festivalRunProvider)
        : base(stepIndex, tutorials, tutorialMode, scheduler) =>
        _festivalRunProvider = festivalRunProvider;

    /// <summary>
    /// Take(1) closes the subscription at the first GameOver, so a second lost run cannot call
    /// TryContinue again through it. The step travels as subscription state, which lets the lambdas
    /// stay static.
    /// </summary>
    protected override void AwaitStartInternal(CompositeDisposable startDisposer) =>
        _festivalRunProvider.State.Where(static state => state == EventFestivalRunState.GameOver).Take(1)
            .Subscribe(this, static (_, step) => step.TryContinue(true, false))
            .AddTo(startDisposer);

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitFailEventFestivalTutorialStep>(scope)
    {
        public InitFailEventFestivalTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
