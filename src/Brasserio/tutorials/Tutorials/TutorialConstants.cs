namespace Brasserio.Features.Tutorials;

public static class TutorialConstants
{
    /// <summary>Update frames a start step lets pass after what it watches changed, before it decides.</summary>
    public const int StartTutorialDelayFrames = 15;

    /// <summary>Played seconds a step may hold tutorial mode before the tutorial is wound up.</summary>
    public const double StepTimeoutSeconds = 600;
}
