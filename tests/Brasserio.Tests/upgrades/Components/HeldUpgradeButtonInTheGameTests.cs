using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.InputInterception;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.SurpriseGifts;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Upgrades.Components;

/// <summary>
/// A finger held on the upgrade button keeps buying; whatever comes over the button meanwhile ends the hold, and
/// nothing is bought under it.
/// </summary>
public sealed class HeldUpgradeButtonInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly UiButton _button;
    private readonly Vector2 _at;

    public HeldUpgradeButtonInTheGameTests()
    {
        _boot.RunUntilInGame();
        Game.Resolve<IRestaurantTierCollectionProvider>()[RestaurantId.Diner].IncreaseTier(RestaurantTier.Tier1);
        Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(1e12);
        // The power room's generators need no power, so nothing but cash stops their purchase.
        Game.Resolve<IRoomOpenAreaManagementPanelCollectionModifier>().OpenAreaManagementPanel(AreaType.Power);
        // Opened and settled: the panel's animation is over.
        _boot.Pump.RunSeconds(2);
        _button = Game.Resolve<AreaManagementPanelView>().AreaUpgradesTabView.DefaultUpgradeButton;
        Assert.True(_button.ActiveInHierarchy);
        _boot.Game.Ui.Root.Layout();
        _at = _button.ScreenRect.Center;
        Assert.Same(_button, _boot.Game.Ui.Root.HitTest(_at)?.FindPointerHandler());
    }

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;

    private int Level => Game.Resolve<IAreaUpgradeTabModifier>().SelectedComponentModifier.CurrentValue!.Level.CurrentValue;

    public static TheoryData<string> Covers => new() { "boost info dialog", "surprise gift pop-up", "back key closes the panel", "tutorial input blocker" };

    [Theory]
    [MemberData(nameof(Covers))]
    public void What_comes_over_a_held_upgrade_button_ends_the_repeat_and_nothing_more_is_bought(string cover)
    {
        var start = Level;
        Hold(0.85);
        // 0.6, 0.7 and 0.8 s.
        Assert.Equal(start + 3, Level);

        switch (cover)
        {
            case "boost info dialog": Game.Resolve<IOpenPanelService>().OpenPanel<ComponentBoostUpgradeInfoPanelView>(); break;
            case "surprise gift pop-up": Game.Resolve<IOpenPanelService>().OpenPanel<ManagerSurpriseGiftPanelView>(); break;
            // What a tutorial that begins puts over the whole screen.
            case "tutorial input blocker": Game.Resolve<IUserInputModifier>().Disable(); break;
            case "back key closes the panel": _boot.Game.FeedInput(new InputFrame(_at, true, BackPressed: true)); break;
        }
        var covered = Level;
        Hold(2);
        var panels = Game.Resolve<IPanelManagementService>();
        Assert.True(cover is "back key closes the panel" or "tutorial input blocker" || panels.OpenPanelViews.Count > 1, cover + " did not open over the panel");
        Assert.Equal(covered, Level);

        // The cover goes while the finger stays down: the old press does not come back.
        if (cover == "tutorial input blocker") Game.Resolve<IUserInputModifier>().Enable();
        else if (panels.OpenPanelViews.Count > 1) panels.CloseTopMostPanel(instantly: true);
        Hold(1);
        if (cover != "back key closes the panel") Assert.Same(_button, _boot.Game.Ui.Root.HitTest(_at)?.FindPointerHandler());
        Release();
        Assert.Equal(covered, Level);
        Assert.Empty(_boot.EngineLog.Errors());
    }

    [Fact]
    public void A_hold_on_an_uncovered_button_repeats_until_released_and_a_fresh_hold_at_once_repeats_again()
    {
        var start = Level;
        Hold(1.05);
        Release();
        // 0.6, 0.7, 0.8, 0.9 and 1.0 s, then the release.
        Assert.Equal(start + 6, Level);

        // The next press in the frame after the release.
        Hold(0.65);
        Release();
        Assert.Equal(start + 8, Level);
        _boot.Pump.RunSeconds(1);
        Assert.Equal(start + 8, Level);
    }

    // The finger down on the button (or kept down) for so long, a frame of input at a time.
    private void Hold(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / _boot.Pump.FrameSeconds - 1e-9);
        for (var i = 0; i < frames; i++)
        {
            _boot.Game.FeedInput(new InputFrame(_at, true));
            _boot.Pump.Step();
        }
    }

    private void Release()
    {
        _boot.Game.FeedInput(new InputFrame(_at, false));
        _boot.Pump.Step();
    }
}
