/*
 * Holds the demo panel's selected tab, starting with Kitchen.
 */
using Brasserio.Features.Tabs;

namespace Brasserio.Features.Demo;

public sealed class DemoTabsSelectionModel() : TabsSelectionModel<DemoTab>(DemoTab.Kitchen);
