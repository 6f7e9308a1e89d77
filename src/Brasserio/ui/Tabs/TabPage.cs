using Brasserio.Engine.Ui;

namespace Brasserio.Features.Tabs;

/// <summary>
/// What one tab shows while it is selected: a node that knows its tab, so whatever points into it (a tutorial's arrow)
/// can have the tab shown first.
/// </summary>
public sealed class TabPage<T>(T tab, string name) : UiNode(name) where T : struct, Enum
{
    public T Tab { get; } = tab;

    /// <summary>The tab whose page holds the node; none for a node outside every page of this kind of tab.</summary>
    public static T? Holding(UiNode node)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at is TabPage<T> page) return page.Tab;
        return null;
    }
}
