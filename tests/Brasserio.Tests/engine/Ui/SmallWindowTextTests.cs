using Brasserio.Desktop;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Engine.Ui;

/// <summary>An 800 x 600 window scales the interface down; no text of the game, its HUD or its panels gets unreadable.</summary>
public class SmallWindowTextTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("kitchen")]
    [InlineData("cards")]
    [InlineData("manager")]
    [InlineData("hours")]
    public void No_text_is_drawn_smaller_than_twelve_pixels_at_800_by_600(string? panel)
    {
        using var boot = new BootedGame(draw: new Support.RecordingDrawContext { Width = 800, Height = 600 });
        StartRouteOpener.OpenWhenInGame(boot.Game, panel);
        boot.RunUntilInGame();
        boot.Pump.RunSeconds(1);

        Assert.NotEmpty(boot.Draw.Texts);
        var smallest = boot.Draw.Texts.MinBy(t => t.Size);
        Assert.True(smallest.Size >= 12, $"\"{smallest.Text}\" is drawn at {smallest.Size} px");
    }
}
