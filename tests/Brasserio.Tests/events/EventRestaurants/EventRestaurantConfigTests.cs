/*
 * Checks the table that gives each event restaurant theme its icon and HUD icon: the shipped
 * entries have to cover the whole enum, a list that leaves a theme out is invalid, and a lookup
 * for a theme without an entry throws rather than returning an empty name.
 */
using Brasserio.Features.EventRestaurants;

namespace Brasserio.Tests.Events.EventRestaurants;

public sealed class EventRestaurantConfigTests
{
    [Fact]
    public void The_shipped_config_has_an_entry_for_every_theme()
    {
        Assert.True(EventRestaurantConfig.ValidateEventRestaurantConfigEntries(EventRestaurantConfig.Default.Entries));
        foreach (var theme in Enum.GetValues<EventRestaurantTheme>())
        {
            Assert.NotEmpty(EventRestaurantConfig.Default.GetEventRestaurantIcon(theme));
            Assert.NotEmpty(EventRestaurantConfig.Default.GetEventRestaurantHudIcon(theme));
        }
    }

    /// <summary>
    /// Null, an empty list and a list whose only entry is for the value 5 all fail because Default
    /// is missing. The last row relies on Default being the sole theme the validator asks for.
    /// </summary>
    public static TheoryData<EventRestaurantVisualsSetting[]?, bool> Lists => new()
    {
        { null, false },
        { [], false },
        { [new((EventRestaurantTheme)5, "A", "B")], false },
        { [new(EventRestaurantTheme.Default, "A", "B")], true },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_is_valid_only_when_it_names_every_theme(EventRestaurantVisualsSetting[]? entries, bool valid) =>
        Assert.Equal(valid, EventRestaurantConfig.ValidateEventRestaurantConfigEntries(entries));

    [Fact]
    public void A_theme_without_an_entry_is_refused_by_name()
    {
        var config = new EventRestaurantConfig([new((EventRestaurantTheme)5, "A", "B")]);

        var error = Assert.Throws<KeyNotFoundException>(() => config.GetEventRestaurantHudIcon(EventRestaurantTheme.Default));

        Assert.Equal("Can't find config entry for theme Default in EventRestaurantConfig!", error.Message);
    }
}
