/*
 * Checks that the hide-interface switch turns the HUD, panel and overlay layers off and on
 * together, and that the hidden state outlasts a change of restaurant.
 */
using Brasserio.Features.HideUI;
using Brasserio.Features.Restaurants;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Ui.HideUI;

public sealed class HideUITests : IDisposable
{
    private readonly BootedGame _boot = HudTests.InGame(draws: true);

    public void Dispose() => _boot.Dispose();

    private IHideUICheatModifier Switch => _boot.Root.Resolve<IHideUICheatModifier>();
    private bool HudDrawn()
    {
        // Clearing first means that only texts drawn by the single frame below are counted; this
        // relies on the boot having drawing turned on.
        _boot.Draw.Texts.Clear();
        _boot.Pump.Step();
        return _boot.Draw.Texts.Count > 0;
    }

    private (bool Hud, bool Panels, bool Overlay) Layers =>
        (_boot.Game.Ui.HudLayer.Active, _boot.Game.Ui.PanelLayer.Active, _boot.Game.Ui.OverlayLayer.Active);

    [Fact]
    public void Hiding_the_interface_twice_brings_every_layer_back()
    {
        Switch.Toggle();
        Assert.Equal((false, false, false), Layers);
        Assert.True(_boot.Root.Resolve<IHideUIProvider>().IsUIHidden.CurrentValue);

        Switch.Toggle();
        Assert.Equal((true, true, true), Layers);
        Assert.True(HudDrawn());
    }

    [Fact]
    public void The_interface_stays_hidden_through_a_restaurant_switch()
    {
        Switch.Toggle();

        _boot.SwitchTo(RestaurantId.Chinese);

        Assert.Equal((false, false, false), Layers);
        // One toggle must bring everything back, which would fail if the restaurant switch had
        // reset the hidden state behind the still-hidden layers.
        Switch.Toggle();
        Assert.Equal((true, true, true), Layers);
    }
}
