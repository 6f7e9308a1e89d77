namespace Brasserio.Features.Panels;

/// <summary>
/// Holds back the queued panels, the ones the game opens by itself (prompts, offers, pop-ups), while a tutorial has the
/// game; they keep their places and open once released. A panel of play in progress still opens.
/// </summary>
public interface IPanelQueueHold
{
    void SetIsHeld(bool isHeld);
}
