namespace Brasserio.Features.Panels;

/// <summary>
/// A panel the game opens by itself, never at the player's tap nor a tutorial's: asked for at once while the queue is
/// held, it waits in the queue like a queued one.
/// </summary>
public interface ISelfOpeningPanel : IPanelView;
