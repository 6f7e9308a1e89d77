namespace Brasserio.Features.Panels;

/// <summary>A panel of play in progress, such as a festival run's stall and prizes: the queue opens it even while it is held.</summary>
public interface IPanelOfPlayInProgress : IPanelView;
