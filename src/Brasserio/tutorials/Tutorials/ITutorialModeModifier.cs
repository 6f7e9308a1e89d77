namespace Brasserio.Features.Tutorials;

public interface ITutorialModeModifier : ITutorialModeProvider
{
    /// <summary>
    /// Takes the game over: active first, then (when asked) every panel closed and the panel queue emptied, timed
    /// saving held, input outside the arrow's hole blocked and the interrupting features switched off.
    /// A second call only logs an error.
    /// </summary>
    void Enter(bool closeOpenPanels);

    /// <summary>Gives the game back: saves at once, hides the arrow, enables input and the features, inactive last.</summary>
    void Exit();
}
