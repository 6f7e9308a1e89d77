using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Components.Views;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Upgrades.Components;

public sealed class ComponentVisualsConfigTests
{
    private static readonly UiSprite First = UiSprite.Circle(new Rgba(1, 0, 0));
    private static readonly UiSprite Second = UiSprite.Circle(new Rgba(0, 1, 0));
    /// <summary>
    /// The icon tests never compare row colours, so default values are enough here.
    /// </summary>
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

    private static readonly RestaurantId[] NamedRestaurants =
    [
        RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Alpine, RestaurantId.GreekTaverna, RestaurantId.SakuraSprings,
        RestaurantId.AzureOasis, RestaurantId.Event, RestaurantId.RC_City_0,
    ];

    public static TheoryData<RestaurantId> Restaurants() => new(NamedRestaurants);

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Each_kind_of_component_shows_its_drawn_picture_on_a_disc_shared_by_its_kind_and_no_other_kind_of_the_room(RestaurantId restaurant)
    {
        var config = DefaultComponentVisuals.Create(_logger, restaurant);
        foreach (var area in Enum.GetValues<AreaType>())
        {
            var kinds = LocalizationService.ComponentKinds(area, restaurant);
            // Where the catalogue lists no kinds for an area, the ids run over the shared room
            // pictures instead.
            var count = kinds?.Count ?? DefaultComponentVisuals.RoomPictures.Length;
            var icons = Enumerable.Range(1, count).Select(id => config.GetComponentSprite(area, id)).ToArray();
            Assert.All(icons, icon => Assert.Contains(icon.PictureName, Pictures.Names));
            if (kinds is null)
            {
                // Without kinds there is nothing to share a picture by, so every id needs a
                // picture name of its own.
                Assert.Equal(icons.Length, icons.Select(i => i.PictureName).Distinct().Count());
                continue;
            }
            // Zip pairs the kind at index i with the icon of id i + 1, so the order of the kinds
            // has to follow the component ids.
            var byKind = kinds.Zip(icons).GroupBy(pair => pair.First, pair => pair.Second).ToArray();
            Assert.All(byKind, kind => Assert.Single(kind.Distinct()));
            // Picture and colour are compared together: two kinds in a room may share a picture if
            // their discs differ in colour, or a colour if their pictures differ.
            Assert.Equal(byKind.Length, byKind.Select(kind => (kind.First().PictureName, kind.First().Colour)).Distinct().Count());
        }
        Assert.Empty(_logger.Entries);
    }

    /// <summary>
    /// Ids 1 and 9 of the kitchen share a picture, as do both power room entries. Only the picture
    /// name is checked here, not the disc colour.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Kitchen, 1, "Oven")]
    [InlineData(AreaType.Kitchen, 9, "Oven")]
    [InlineData(AreaType.Kitchen, 2, "Knife")]
    [InlineData(AreaType.Kitchen, 3, "Fridge")]
    [InlineData(AreaType.Kitchen, 10, "Snowflake")]
    [InlineData(AreaType.Power, 1, "Battery")]
    [InlineData(AreaType.Power, 2, "Battery")]
    [InlineData(AreaType.Bathroom, 1, "Toilet")]
    [InlineData(AreaType.Parking, 1, "Car")]
    public void The_diner_s_components_show_what_they_are(AreaType area, int componentId, string picture) =>
        Assert.Equal(picture, DefaultComponentVisuals.Create(_logger, RestaurantId.Diner).GetComponentSprite(area, componentId).PictureName);

    [Fact]
    public void Every_kind_the_catalogue_names_has_a_picture_that_is_drawn()
    {
        // Areas without kinds count as empty, and names that do not begin with "Component" are
        // left out before the lookup in KindPictures.
        var kinds = NamedRestaurants.SelectMany(r => Enum.GetValues<AreaType>().SelectMany(a => LocalizationService.ComponentKinds(a, r) ?? Array.Empty<string>()))
            .Where(kind => kind.StartsWith("Component", StringComparison.Ordinal)).Distinct();
        Assert.All(kinds, kind => Assert.Contains(DefaultComponentVisuals.KindPictures[kind], Pictures.Names));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chosen_row_keeps_every_disc_readable_against_its_selection_colour(bool premium)
    {
        foreach (var restaurant in NamedRestaurants)
        {
            var config = DefaultComponentVisuals.Create(_logger, restaurant);
            var selected = config.GetBackgroundColor(true, true, premium);
            foreach (var area in Enum.GetValues<AreaType>())
                for (var id = 1; id <= (LocalizationService.ComponentKinds(area, restaurant)?.Count ?? DefaultComponentVisuals.RoomPictures.Length); id++)
                {
                    var disc = config.GetComponentSprite(area, id).Colour;
                    // This is the straight-line distance between the two colours in red, green and
                    // blue. A difference of 60 in each channel gives about 103.9 and passes, while
                    // 57 in each gives about 98.7 and fails.
                    var distance = MathF.Sqrt(MathF.Pow(disc.R - selected.R, 2) + MathF.Pow(disc.G - selected.G, 2) + MathF.Pow(disc.B - selected.B, 2));
                    Assert.True(distance >= 100f, $"component {id} of {area} in {restaurant}: its disc {disc} nearly matches the selection {selected}");
                }
        }
    }
}
