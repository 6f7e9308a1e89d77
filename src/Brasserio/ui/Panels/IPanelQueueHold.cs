namespace Brasserio.Features.Panels;

/// <summary>
/// Holds back the panels the game opens by itself (prompts, offers, pop-ups), queued or asked for at once, while a
/// tutorial has the game; they keep their places in the queue and open once released. A panel of play in progress still
/// opens.
/// </summary>
public interface IPanelQueueHold
{
    void SetIsHeld(bool isHeld);
}

/// <summary>A panel of play in progress, such as a festival run's stall and prizes: the queue opens it even while it is held.</summary>
public interface IPanelOfPlayInProgress : IPanelView;

/// <summary>
/// A panel the game opens by itself, never at the player's tap nor a tutorial's: asked for at once while the queue is
/// held, it waits in the queue like a queued one.
/// </summary>
public interface ISelfOpeningPanel : IPanelView;
