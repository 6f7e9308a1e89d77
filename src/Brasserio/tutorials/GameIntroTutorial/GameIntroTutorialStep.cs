/*
 * Holds the intro at this step until the game intro's CanContinue gives true, then completes it.
 */
using Brasserio.Features.GameIntro;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.GameIntroTutorial;

/// <summary>Waits until the game intro model lets the intro go on.</summary>
public sealed class GameIntroTutorialStep(int stepIndex, IGameIntroProvider gameIntro) : AbstractTutorialStep(stepIndex)
{
    /// <summary>
    /// False values are filtered out, so the step waits through them. The step is passed as state,
    /// which keeps both lambdas static.
    /// </summary>
    public override void Start() =>
        Listen(gameIntro.CanContinue.Where(static can => can).Subscribe(this, static (_, step) => step.Complete()));

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<GameIntroTutorialStep>(scope)
    {
        public GameIntroTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
