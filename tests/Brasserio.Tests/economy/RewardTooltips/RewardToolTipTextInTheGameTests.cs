/*
 * Boots the whole game with drawing on, opens the conversion offer and taps the info button of its
 * right-hand tooltip, then checks the texts the draw context recorded. The tap goes in as two
 * input frames, pointer down and pointer up, with the pump stepped after each so that the game
 * sees both states.
 */
using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.RewardTooltips;

/// <summary>A card's tooltip in the conversion deal draws its coloured figure as a colour, not as tags, and stays inside its bubble.</summary>
public sealed class RewardToolTipTextInTheGameTests
{
    [Fact]
    public void Tapping_the_cards_info_draws_its_text_without_markup_and_wrapped_inside_the_bubble()
    {
        using var boot = new BootedGame(draws: true);
        StartRouteOpener.OpenWhenInGame(boot.Game, "conversion-offer");
        boot.RunUntilInGame();
        boot.Pump.RunSeconds(1);
        var view = boot.GameScope.Resolve<FullscreenTieredConversionOfferView>();
        var toolTip = view.RightTooltipView;
        // Without a tag in the body, finding no "<" in the drawn text would prove nothing.
        Assert.Contains("<color=", toolTip.Body);

        var info = ((UiNode)toolTip.OpenButton).ScreenRect.Center;
        boot.Game.FeedInput(new InputFrame(info, true));
        boot.Pump.Step(1);
        boot.Game.FeedInput(new InputFrame(info, false));
        boot.Pump.Step(2);

        Assert.True(toolTip.IsVisible);
        var bubble = toolTip.Bubble.ScreenRect;
        // Texts are picked by where they start, so one that starts inside and runs past the edge
        // is still caught below.
        var inBubble = boot.Draw.Texts.Where(t => bubble.Contains(t.Position)).ToList();
        Assert.NotEmpty(inBubble);
        Assert.All(boot.Draw.Texts, t => Assert.DoesNotContain("<", t.Text));
        // The bubble is light: white text on it cannot be read.
        Assert.All(inBubble, t => Assert.NotEqual(Palette.White, t.Colour));
        Assert.All(inBubble, t =>
        {
            var right = t.Position.X + boot.Draw.MeasureText(t.Text, t.Size).X;
            Assert.True(right <= bubble.Right && t.Position.Y + t.Size <= bubble.Bottom, $"\"{t.Text}\" runs out of the bubble {bubble}");
        });
    }
}
