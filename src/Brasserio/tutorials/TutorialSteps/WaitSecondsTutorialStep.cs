/*
 * Holds a tutorial for a set time: Start begins a one-shot timer on the injected clock, and its
 * single tick completes the step.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Waits a number of seconds on the game's clock.</summary>
public sealed class WaitSecondsTutorialStep(int stepIndex, double seconds, TimeProvider clock) : AbstractTutorialStep(stepIndex)
{
    /// <summary>
    /// The timer belongs to the step's Disposer, so disposing the step cancels a wait still
    /// running.
    /// </summary>
    public override void Start() =>
        Observable.Timer(TimeSpan.FromSeconds(seconds), clock).Subscribe(this, static (_, step) => step.Complete()).AddTo(Disposer);

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<WaitSecondsTutorialStep>(scope)
    {
        public WaitSecondsTutorialStep Create(int stepIndex, double seconds) => Make(stepIndex, seconds);
    }
}
