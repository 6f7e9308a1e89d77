/*
 * Turns short step codes into lists of steps, runs them through the validator and compares the
 * exception, or its absence, with the expected text. The steps only carry an index and a kind,
 * which is what the rules look at, so no tutorial has to run.
 */
using Brasserio.Features.Tutorials;
using R3;

namespace Brasserio.Tests.Tutorials.Tutorials;

public sealed class TutorialStepValidatorTests
{
    // S start, M middle, E end, each with its index: "S0 M1 E2".
    [Theory]
    [InlineData("S0 M1 E2", null)]
    [InlineData("S0 M2 E5", null)]
    [InlineData("S0 E1", "There must be at least a start, end and regular step")]
    [InlineData("M0 S1 E2", "First step must be of type IStartTutorialStep")]
    [InlineData("S0 M1 M2", "Last step must be of type IEndTutorialStep")]
    [InlineData("S0 S1 E2", "There must be exactly 1 IStartTutorialStep, found 2")]
    [InlineData("S0 E1 E2", "There must be exactly 1 IEndTutorialStep, found 2")]
    [InlineData("S0 M1 M1 E2", "TutorialStep indices must be unique")]
    [InlineData("S1 M2 E3", "Indices must start at 0, but was 1")]
    [InlineData("S0 M2 M1 E3", "TutorialStep indices be ascending")]
    public void A_step_list_is_refused_with_the_first_broken_rule_behind_the_tutorial_s_name(string steps, string? message)
    {
        var list = steps.Split(' ').Select(Step).ToArray();

        var error = Record.Exception(() => TutorialStepValidator.AssertStepsAreValid("StartGameTutorialModel", list));

        // IsType demands exactly ArgumentException, not a subclass, and the whole message must
        // match, including the tutorial's name in brackets. A parameter name given to the
        // exception would be appended to the message and break the match.
        if (message is null) Assert.Null(error);
        else Assert.Equal("[StartGameTutorialModel] " + message, Assert.IsType<ArgumentException>(error).Message);
    }

    private static ITutorialStep Step(string code)
    {
        // The letter picks the kind and the rest is the index: "M2" gives a ManualStep with index
        // 2.
        var index = int.Parse(code[1..]);
        return code[0] switch
        {
            'S' => new Opening(index),
            'E' => new Closing(index),
            _ => new ManualStep(index),
        };
    }

    private sealed class Opening(int index) : IStartTutorialStep
    {
        public int StepIndex => index;
        public bool CanContinueTutorial => true;
        public Observable<ITutorialStep> OnCompleted => Observable.Never<ITutorialStep>();
        public void Start() { }
    }

    private sealed class Closing(int index) : IEndTutorialStep
    {
        public int StepIndex => index;
        public Observable<ITutorialStep> OnCompleted => Observable.Never<ITutorialStep>();
        public void Start() { }
    }
}
