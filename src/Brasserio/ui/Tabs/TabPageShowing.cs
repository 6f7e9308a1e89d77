using Brasserio.Engine.Ui;

namespace Brasserio.Features.Tabs;

/// <summary>Shows the page holding a node through the tab bar's own selection, as a tap on its tab would.</summary>
public abstract class TabPageShowing<T>(ITabsSelectionModifier<T> selection) : ITabPageShowing where T : struct, Enum
{
    public bool ShowPageHolding(UiNode node)
    {
        if (TabPage<T>.Holding(node) is not { } tab) return false;
        if (!EqualityComparer<T>.Default.Equals(selection.SelectedCategory.CurrentValue, tab)) selection.SelectCategory(tab);
        return true;
    }
}
