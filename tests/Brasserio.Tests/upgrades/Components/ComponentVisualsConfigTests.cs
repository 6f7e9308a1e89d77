using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Components.Views;
using Brasserio.Features.Rooms;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Upgrades.Components;

public sealed class ComponentVisualsConfigTests
{
    private static readonly UiSprite First = UiSprite.Circle(new Rgba(1, 0, 0));
    private static readonly UiSprite Second = UiSprite.Circle(new Rgba(0, 1, 0));
    private static readonly ComponentVisualsConfig.ComponentColorSetting Colours = new(default, default, default, default, default, default);
    private readonly RecordingLogger _logger = new();

    // The kitchen has icons for components 1 and 2 only; the lobby has none.
    private ComponentVisualsConfig Config() => new(Colours, Colours, default, default,
        [new ComponentVisualsConfig.AreaSetting(AreaType.Kitchen, [new(First), new(Second)])], _logger);

    [Theory]
    [InlineData(AreaType.Lobby, 1, "No icons for area Lobby")]
    [InlineData(AreaType.Kitchen, 3, "No icon for component 3 of area Kitchen")]
    [InlineData(AreaType.Kitchen, 0, "No icon for component 0 of area Kitchen")]
    public void A_component_without_an_icon_shows_the_stand_in_and_is_named_once_in_the_log(AreaType area, int componentId, string logged)
    {
        var config = Config();

        Assert.Equal(ComponentVisualsConfig.MissingIcon, config.GetComponentSprite(area, componentId));
        Assert.Equal(ComponentVisualsConfig.MissingIcon, config.GetComponentSprite(area, componentId));

        var entry = Assert.Single(_logger.Entries);
        Assert.Contains(logged, entry.Message, StringComparison.Ordinal);
        Assert.True(entry.Level < Packages.Logging.LogLevel.Error);
    }

    [Fact]
    public void Component_n_takes_its_area_s_entry_n_minus_1()
    {
        var config = Config();
        Assert.Equal((First, Second), (config.GetComponentSprite(AreaType.Kitchen, 1), config.GetComponentSprite(AreaType.Kitchen, 2)));
        Assert.Empty(_logger.Entries);
    }

    [Fact]
    public void Every_room_gives_each_of_its_components_a_drawn_picture_no_other_of_its_components_shows()
    {
        var config = DefaultComponentVisuals.Create(_logger);
        foreach (var area in Enum.GetValues<AreaType>())
        {
            var icons = Enumerable.Range(1, DefaultComponentVisuals.RoomPictures.Length).Select(id => config.GetComponentSprite(area, id)).ToArray();
            Assert.All(icons, icon => Assert.Contains(icon.PictureName, Pictures.Names));
            Assert.Equal(icons.Length, icons.Select(i => i.PictureName).Distinct().Count());
        }
        Assert.Empty(_logger.Entries);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chosen_row_keeps_every_disc_readable_against_its_selection_colour(bool premium)
    {
        var config = DefaultComponentVisuals.Create(_logger);
        var selected = config.GetBackgroundColor(true, true, premium);
        foreach (var area in Enum.GetValues<AreaType>())
            for (var id = 1; id <= DefaultComponentVisuals.RoomPictures.Length; id++)
            {
                var disc = config.GetComponentSprite(area, id).Colour;
                var distance = MathF.Sqrt(MathF.Pow(disc.R - selected.R, 2) + MathF.Pow(disc.G - selected.G, 2) + MathF.Pow(disc.B - selected.B, 2));
                Assert.True(distance >= 100f, $"component {id} of {area}: its disc {disc} nearly matches the selection {selected}");
            }
    }
}
