namespace Brasserio.Features.Panels;

/// <summary>Decides what happens to the panels already open when a controller's panel opens.</summary>
public interface IPanelOpenStrategy
{
    void Open(IPanelView view);
    void Close(IPanelView view, bool instantly = false);
}
