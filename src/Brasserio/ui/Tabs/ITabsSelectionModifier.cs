/*
 * Adds writing to the read-only selection, so whoever observes the category can also change it.
 */
namespace Brasserio.Features.Tabs;

public interface ITabsSelectionModifier<T> : ITabsSelectionProvider<T> where T : struct, Enum
{
    void SelectCategory(T value);
}
