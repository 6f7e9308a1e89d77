using System.Text.RegularExpressions;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Management;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Engine.Text;

public class InlineIconsTests
{
    private static readonly RectF Box = new(100, 200, 32, 32);

    [Theory]
    [InlineData("Cash")] [InlineData("Gem")] [InlineData("Clock")] [InlineData("StarFullHUD_Bronze")]
    [InlineData("StarFullHUDIcon_Diamond")] [InlineData("Profits_Up1")] [InlineData("Profits_Down2")]
    [InlineData("PowerConsumption")] [InlineData("Food")] [InlineData("Dining")] [InlineData("Build")]
    [InlineData("Table")] [InlineData("Small")] [InlineData("Big")] [InlineData("Outside")] [InlineData("Staff")]
    [InlineData("Managers")] [InlineData("Upgrades")] [InlineData("Statistics")] [InlineData("MarketingCampaigns")]
    [InlineData("Services")] [InlineData("Parking")] [InlineData("Bathroom")] [InlineData("Lobby")]
    [InlineData("Kitchen")] [InlineData("Cleaning")] [InlineData("Diner")] [InlineData("Padlock")]
    [InlineData("Delivery_Vehicle")] [InlineData("Upgrade")] [InlineData("AdBoost")]
    public void A_drawn_icon_stays_inside_its_box_and_is_not_the_letter_badge(string name)
    {
        var draw = new RecordingDrawContext();

        InlineIcons.Draw(draw, name, Box);

        Assert.NotEmpty(draw.Rects);
        var bounds = Box.Inflate(1f);
        Assert.All(draw.Rects, r => Assert.True(
            r.Rect.X >= bounds.X && r.Rect.Y >= bounds.Y && r.Rect.Right <= bounds.Right && r.Rect.Bottom <= bounds.Bottom,
            $"{name}: {r.Rect} outside {Box}"));
        Assert.DoesNotContain(draw.Texts, t => t.Text == name[..1].ToUpperInvariant() && name != "Parking");
    }

    /// <summary>
    /// The icons the game draws by name: every room and table kind of the build list, statistics and opening hours,
    /// every restaurant's icon, and the icon of what each restaurant's rooms earn with.
    /// </summary>
    public static TheoryData<string> IconsTheGameAsksFor()
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var area in Enum.GetValues<AreaType>()) names.Add(BuildItemsConfig.Default.GetAreaIconSprite(area));
        foreach (var table in Enum.GetValues<TableType>()) names.Add(BuildItemsConfig.Default.GetTableIconSprite(table));
        foreach (var restaurant in Enum.GetValues<RestaurantId>())
        {
            names.Add(restaurant == RestaurantId.Event
                ? EventRestaurantConfig.Default.GetEventRestaurantIcon(EventRestaurantTheme.Default)
                : RestaurantIconsConfig.Default.GetRestaurantSprite(restaurant));
            foreach (var area in Enum.GetValues<AreaType>())
            {
                string tag;
                try { tag = area.ToCostsInlineSprite(restaurant); }
                catch (ArgumentOutOfRangeException) { continue; }     // a room this restaurant does not have
                names.Add(Regex.Match(tag, "name=\"([^\"]+)\"").Groups[1].Value);
            }
        }
        var data = new TheoryData<string>();
        foreach (var name in names) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(IconsTheGameAsksFor))]
    public void Every_icon_the_game_asks_for_by_name_is_drawn_not_lettered(string name)
    {
        var draw = new RecordingDrawContext();

        InlineIcons.Draw(draw, name, Box);

        Assert.NotEmpty(draw.Rects);
        // The car park's sign is the one icon that is a letter by design.
        if (name is not ("Parking" or "ParkingCosts")) Assert.Empty(draw.Texts);
        var bounds = Box.Inflate(1f);
        Assert.All(draw.Rects, r => Assert.True(
            r.Rect.X >= bounds.X && r.Rect.Y >= bounds.Y && r.Rect.Right <= bounds.Right && r.Rect.Bottom <= bounds.Bottom,
            $"{name}: {r.Rect} outside {Box}"));
    }

    [Fact]
    public void The_white_upgrade_arrow_has_a_dark_rim_so_it_reads_on_a_light_panel()
    {
        var draw = new RecordingDrawContext();

        InlineIcons.Draw(draw, "Upgrade", Box);

        var white = draw.Rects.Where(r => r.Colour == Palette.TextOnDark).ToList();
        var rim = draw.Rects.Where(r => r.Colour == Palette.CashDark).ToList();
        Assert.NotEmpty(white);
        Assert.Equal(white.Count, rim.Count);
        Assert.All(white.Zip(rim), p => Assert.True(p.Second.Rect.Width > p.First.Rect.Width && p.Second.Rect.Height > p.First.Rect.Height));
        Assert.True(draw.Rects.IndexOf(rim[^1]) < draw.Rects.IndexOf(white[0]), "the rim is drawn under the arrow");
    }

    [Theory]
    [InlineData("Mystery", "M")]
    [InlineData("zeppelin", "Z")]
    [InlineData("", "?")]
    [InlineData("7Up", "?")]
    public void An_unknown_icon_is_a_badge_with_its_first_letter(string name, string letter)
    {
        var draw = new RecordingDrawContext();

        InlineIcons.Draw(draw, name, Box);

        Assert.Equal(letter, Assert.Single(draw.Texts).Text);
    }
}
