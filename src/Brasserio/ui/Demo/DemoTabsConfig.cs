using Brasserio.Engine.Ui;
using Brasserio.Features.Tabs;

namespace Brasserio.Features.Demo;

/// <summary>One icon shape per section: lit in the house colour while selected, muted otherwise.</summary>
public sealed class DemoTabsConfig() : TabsConfig<DemoTab>(
[
    Setting(DemoTab.Kitchen, ImageShape.Circle),
    Setting(DemoTab.Dining, ImageShape.RoundedRectangle),
    Setting(DemoTab.Staff, ImageShape.Rectangle),
])
{
    private static CategorySetting Setting(DemoTab tab, ImageShape shape) =>
        new(tab, new UiSprite(shape, Theme.ButtonPrimary, Theme.CornerSmall), new UiSprite(shape, Theme.TextMuted, Theme.CornerSmall));
}
