namespace Brasserio.Features.Tutorials;

/// <summary>
/// A step that leaves the player something the tutorial promised (a grant, a hire, an unlock) or leaves something on
/// screen. When a tutorial is wound up because a step hung, every step from the hung one to the end step is wound up
/// instead of started, so the game is left as the tutorial's end would leave it.
/// </summary>
public interface IWindUpTutorialStep : ITutorialStep
{
    /// <summary>Hands out at once what the step would have, without the player; called once, before or after <see cref="ITutorialStep.Start"/>.</summary>
    void WindUp();
}
