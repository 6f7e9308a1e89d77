namespace Brasserio.Features.Tutorials;

/// <summary>The first step: it decides whether the tutorial runs.</summary>
public interface IStartTutorialStep : ITutorialStep
{
    /// <summary>Valid once the step has reported: true runs the tutorial, false skips it.</summary>
    bool CanContinueTutorial { get; }
}
