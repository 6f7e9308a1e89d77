using Brasserio.Features.AdTickets;
using Brasserio.Features.Idle;
using Brasserio.Features.Panels;
using Brasserio.Features.PersonalizedAds;
using Brasserio.Features.Settings;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Features.TrackingAuthorization;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Ui.Panels;

/// <summary>
/// The panels that only their own buttons close (no close button, no closing tap outside) in a booted game: a tap
/// beside one, on a HUD button the panel does not cover, reaches nothing, so the panel is neither pushed aside by
/// another one nor left unanswered.
/// </summary>
public sealed class PanelsWithoutCloseBackgroundInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = HudTests.InGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;

    private static readonly Dictionary<string, (Action<IOpenPanelService> Open, Func<Scope, IPanelView> View)> Panels = new()
    {
        [nameof(PersonalizedAdsPanelView)] = (s => s.OpenPanel<PersonalizedAdsPanelView>(), g => g.Resolve<PersonalizedAdsPanelView>()),
        [nameof(TrackingPermissionPanelView)] = (s => s.OpenPanel<TrackingPermissionPanelView>(), g => g.Resolve<TrackingPermissionPanelView>()),
        [nameof(AdTicketIntroductionPanelView)] = (s => s.OpenPanel<AdTicketIntroductionPanelView>(), g => g.Resolve<AdTicketIntroductionPanelView>()),
        [nameof(IdleCashPopupView)] = (s => s.OpenPanel<IdleCashPopupView>(), g => g.Resolve<IdleCashPopupView>()),
        [nameof(FullscreenNoAdUpsellOfferView)] = (s => s.OpenPanel<FullscreenNoAdUpsellOfferView>(), g => g.Resolve<FullscreenNoAdUpsellOfferView>()),
    };

    [Theory]
    [InlineData(nameof(PersonalizedAdsPanelView))]
    [InlineData(nameof(TrackingPermissionPanelView))]
    [InlineData(nameof(AdTicketIntroductionPanelView))]
    [InlineData(nameof(IdleCashPopupView))]
    [InlineData(nameof(FullscreenNoAdUpsellOfferView))]
    public void A_tap_on_the_hud_beside_the_panel_opens_nothing_and_the_panel_stays(string name)
    {
        // A large window leaves the HUD's corners uncovered even by the panels that fill the reference window.
        _boot.Game.Ui.Root.Resize(1920, 1080);
        var (open, view) = Panels[name];
        open(Game.Resolve<IOpenPanelService>());
        _boot.Pump.Step(40);
        var panel = view(Game);
        Assert.True(panel.Visible);
        var settings = HudTests.Hud(_boot).SettingsButton;
        Assert.True(settings.ActiveInHierarchy);

        HudTests.Tap(_boot, settings);
        _boot.Pump.Step(30);

        Assert.False(Game.Resolve<SettingsPanelView>().Visible, $"the tap beside the {name} opened the settings");
        Assert.True(panel.Visible);
    }
}
