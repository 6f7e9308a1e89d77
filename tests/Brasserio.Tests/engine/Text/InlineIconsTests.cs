using Brasserio.Engine;
using Brasserio.Engine.Text;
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
