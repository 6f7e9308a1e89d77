namespace Brasserio.Features.Tutorials;

/// <summary>Refuses a malformed step list when a tutorial is set up: a fault of the flow, never of the player's game.</summary>
public static class TutorialStepValidator
{
    private static string _tutorialName = "";

    public static void AssertStepsAreValid(string tutorialName, ITutorialStep[] tutorialSteps)
    {
        _tutorialName = tutorialName;
        if (tutorialSteps.Length < 3) throw Error("There must be at least a start, end and regular step");
        if (tutorialSteps[0] is not IStartTutorialStep) throw Error("First step must be of type IStartTutorialStep");
        if (tutorialSteps[^1] is not IEndTutorialStep) throw Error("Last step must be of type IEndTutorialStep");
        AssertExactlyOne<IStartTutorialStep>(tutorialSteps);
        AssertExactlyOne<IEndTutorialStep>(tutorialSteps);
        AssertStepIndicesAreValid(tutorialSteps);
    }

    private static void AssertExactlyOne<T>(IEnumerable<ITutorialStep> tutorialSteps)
    {
        var count = tutorialSteps.Count(step => step is T);
        if (count != 1) throw Error(string.Format("There must be exactly 1 {0}, found {1}", typeof(T).Name, count));
    }

    // Gaps are allowed: only uniqueness, the start at 0 and the ascending order are checked.
    private static void AssertStepIndicesAreValid(ITutorialStep[] tutorialSteps)
    {
        var indices = tutorialSteps.Select(step => step.StepIndex).Distinct().ToList();
        if (indices.Count < tutorialSteps.Length) throw Error("TutorialStep indices must be unique");
        if (indices[0] != 0) throw Error(string.Format("Indices must start at 0, but was {0}", indices[0]));
        for (var i = 1; i < indices.Count; i++)
        {
            if (indices[i] <= indices[i - 1]) throw Error("TutorialStep indices be ascending");
        }
    }

    private static ArgumentException Error(string message) => new("[" + _tutorialName + "] " + message);
}
