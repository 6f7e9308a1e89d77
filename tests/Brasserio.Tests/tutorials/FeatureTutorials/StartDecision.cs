using Brasserio.Features.Tutorials;
using R3;
using Brasserio.Tests.Tutorials.TutorialSteps;

namespace Brasserio.Tests.Tutorials.FeatureTutorials;

public enum Outcome { Waits, Starts, Skips }

public static class StartDecision
{
    /// <summary>Starts the step and lets the start delay pass; what it decided, if anything.</summary>
    public static Outcome Of(StartTutorialModeStep step, FakeFrameProvider frames)
    {
        var reports = new Reports(step);
        step.Start();
        frames.Advance(TutorialConstants.StartTutorialDelayFrames + 1);
        return reports.Count == 0 ? Outcome.Waits : step.CanContinueTutorial ? Outcome.Starts : Outcome.Skips;
    }
}
