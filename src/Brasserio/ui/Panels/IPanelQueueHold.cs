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
