using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Components.Views;
using Brasserio.Features.Rooms;

namespace Brasserio.Tests.Upgrades.Components;

public sealed class ComponentVisualsConfigTests
{
    private static readonly UiSprite First = UiSprite.Circle(new Rgba(1, 0, 0));
    private static readonly UiSprite Second = UiSprite.Circle(new Rgba(0, 1, 0));
    private static readonly ComponentVisualsConfig.ComponentColorSetting Colours = new(default, default, default, default, default, default);

    // The kitchen has icons for components 1 and 2 only; the lobby has none.
    private static readonly ComponentVisualsConfig Config = new(Colours, Colours, default, default,
        [new ComponentVisualsConfig.AreaSetting(AreaType.Kitchen, [new(First), new(Second)])]);

    [Theory]
    [InlineData(AreaType.Lobby, 1, "no area setting found for area: Lobby")]
    [InlineData(AreaType.Kitchen, 3, "no component setting found for id: 3")]
    [InlineData(AreaType.Kitchen, 0, "no component setting found for id: 0")]
    public void A_missing_icon_names_what_has_none(AreaType area, int componentId, string message) =>
        Assert.Equal(message, Assert.Throws<KeyNotFoundException>(() => Config.GetComponentSprite(area, componentId)).Message);

    [Fact]
    public void Component_n_takes_its_area_s_entry_n_minus_1() =>
        Assert.Equal((First, Second), (Config.GetComponentSprite(AreaType.Kitchen, 1), Config.GetComponentSprite(AreaType.Kitchen, 2)));
}
