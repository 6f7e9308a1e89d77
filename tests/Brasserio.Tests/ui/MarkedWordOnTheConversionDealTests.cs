using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Tests.Engine;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Ui;

/// <summary>The conversion deal's card tile names the card's rarity in a marked word that reads on the light tile.</summary>
public sealed class MarkedWordOnTheConversionDealTests
{
    [Fact]
    public void The_rarity_word_on_the_card_tile_reads_on_it()
    {
        using var boot = new BootedGame(draws: true);
        StartRouteOpener.OpenWhenInGame(boot.Game, "conversion-offer");
        boot.RunUntilInGame();
        boot.Pump.RunSeconds(1);
        var view = boot.GameScope.Resolve<FullscreenTieredConversionOfferView>();
        var tile = ((UiNode)view.RightTooltipView.OpenButton).Parent!.ScreenRect;
        boot.Draw.Texts.Clear();
        boot.Pump.Step(1);

        // The tile's line under the card: "Epic card", its first word marked.
        var marked = boot.Draw.Texts.Where(t => tile.Contains(t.Position) && t.Position.Y > tile.Bottom - 70f && t.Colour != Theme.Text).ToList();
        Assert.Contains(marked, t => t.Text.Contains("Epic"));
        Assert.All(marked, t =>
        {
            var ratio = PaletteContrastTests.Contrast(t.Colour, Palette.Panel);
            Assert.True(ratio >= 4.5, $"\"{t.Text}\" in {t.Colour} on the tile: {ratio:0.00} to 1");
        });
    }
}
