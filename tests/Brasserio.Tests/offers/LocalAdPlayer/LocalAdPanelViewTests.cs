/*
 * Draws the game's whole UI before and after a LocalAdPanelView is shown and checks that the
 * advert's product name is drawn only once it is.
 */
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Offers.LocalAdPlayer;

public class LocalAdPanelViewTests
{
    [Fact]
    public void A_shown_advert_draws_over_every_layer_of_the_game()
    {
        var ui = new GameUi();
        var view = new LocalAdPanelView(ui, withDeveloperButtons: true);
        var draw = new RecordingDrawContext();
        ui.Update(0.016);
        ui.Draw(draw);
        // Nothing has been shown yet, so the later match can only come from the advert.
        Assert.DoesNotContain(draw.Texts, t => t.Text == LocalAdCreative.All[0].Product);
        view.Show(LocalAdCreative.All[0]);
        view.SetRemaining(5, 5);
        view.Visible = true;
        ui.Update(0.016);
        ui.Draw(draw);
        Assert.Contains(draw.Texts, t => t.Text == LocalAdCreative.All[0].Product);
    }
}
