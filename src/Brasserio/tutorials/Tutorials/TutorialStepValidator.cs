namespace Brasserio.Features.Tutorials;

/// <summary>Refuses a malformed step list when a tutorial is set up: a fault of the flow, never of the player's game.</summary>
public static class TutorialStepValidator
{
    public static void AssertStepsAreValid(string tutorialName, ITutorialStep[] tutorialSteps)
    {
        // The name travels with each check: games of one process (tests) set up their tutorials side by side.
        if (tutorialSteps.Length < 3) throw Error(tutorialName, "There must be at least a start, end and regular step");
        if (tutorialSteps[0] is not IStartTutorialStep) throw Error(tutorialName, "First step must be of type IStartTutorialStep");
        if (tutorialSteps[^1] is not IEndTutorialStep) throw Error(tutorialName, "Last step must be of type IEndTutorialStep");
        AssertExactlyOne<IStartTutorialStep>(tutorialName, tutorialSteps);
        AssertExactlyOne<IEndTutorialStep>(tutorialName, tutorialSteps);
        AssertStepIndicesAreValid(tutorialName, tutorialSteps);
    }

    private static void AssertExactlyOne<T>(string tutorialName, IEnumerable<ITutorialStep> tutorialSteps)
    {
        var count = tutorialSteps.Count(step => step is T);
        if (count != 1) throw Error(tutorialName, string.Format("There must be exactly 1 {0}, found {1}", typeof(T).Name, count));
    }

    // Gaps are allowed: only uniqueness, the start at 0 and the ascending order are checked.
    private static void AssertStepIndicesAreValid(string tutorialName, ITutorialStep[] tutorialSteps)
    {
        var indices = tutorialSteps.Select(step => step.StepIndex).Distinct().ToList();
        if (indices.Count < tutorialSteps.Length) throw Error(tutorialName, "TutorialStep indices must be unique");
        if (indices[0] != 0) throw Error(tutorialName, string.Format("Indices must start at 0, but was {0}", indices[0]));
        for (var i = 1; i < indices.Count; i++)
        {
            if (indices[i] <= indices[i - 1]) throw Error(tutorialName, "TutorialStep indices be ascending");
        }
    }

    private static ArgumentException Error(string tutorialName, string message) => new("[" + tutorialName + "] " + message);
}
