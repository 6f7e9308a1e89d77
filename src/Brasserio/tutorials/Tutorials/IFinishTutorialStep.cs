namespace Brasserio.Features.Tutorials;

/// <summary>
/// A step that hands the player what the tutorial promised (features switched on, unlocks). When a tutorial is
/// wound up because a step hung, these steps still run on the way to the end step; the others are passed over.
/// </summary>
public interface IFinishTutorialStep : ITutorialStep;
