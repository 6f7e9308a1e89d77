using Brasserio.Features.Panels;

namespace Brasserio.Features.Shop;

/// <summary>
/// The shop closes every other panel as it opens; opening it again while it shows leaves it open, so a second way in
/// (a bubble, a tab of another panel) only moves its list instead of closing and reopening it under its own entry.
/// </summary>
public sealed class ShopPanelOpenStrategy(IPanelOpenAndCloseAllOthersStrategy closeAllOthers) : IPanelOpenStrategy
{
    public void Open(IPanelView view)
    {
        if (view.Visible) return;
        closeAllOthers.Open(view);
    }

    public void Close(IPanelView view, bool instantly = false) => closeAllOthers.Close(view, instantly);
}
