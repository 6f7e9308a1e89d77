using Brasserio.Engine.Ui;

namespace Brasserio.Features.Tabs;

/// <summary>A panel's tabs, asked to show the page that holds a node: a panel showing one page at a time bound it.</summary>
public interface ITabPageShowing
{
    /// <summary>Selects the tab whose page holds the node, unless it is selected; false for a node in none of its pages.</summary>
    bool ShowPageHolding(UiNode node);
}
