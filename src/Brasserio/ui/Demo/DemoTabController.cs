/*
 * Makes one demo tab work: a tap on it selects its category in the shared selection model, and its
 * title comes from the localization key of that category.
 */
using Brasserio.Features.Tabs;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Demo;

public sealed class DemoTabController(ITabsSelectionModifier<DemoTab> tabsSelectionModifier, TabsConfig<DemoTab> tabsConfig)
    : TabController<DemoTab>(tabsSelectionModifier, tabsConfig)
{
    /// <summary>
    /// View.Category is read at the tap, not at the subscription.
    /// </summary>
    protected override void Setup() =>
        View.SelectButton.OnButtonClicked().Subscribe(_ => TabsSelectionModifier.SelectCategory(View.Category)).AddTo(Disposer);

    protected override void Localize() => View.TitleText = LocalizationService.GetTerm(DemoPanelTerms.TabTitle(View.Category));
}
