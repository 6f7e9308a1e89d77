/*
 * Tests the shop model with its analytics event bus and real feature unlocks, and without a scene
 * or panel. The constructor subscribes to the model's streams and to the bus, and writes what they
 * emit into one journal, so a test can compare the order across streams as well as the values. The
 * last test puts a button's controller and view on top of the same model.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Analytics;
using Brasserio.Features.Buttons;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Shop.Shop;

public sealed class ShopModelTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    /// <summary>
    /// Shared by all the subscriptions below, because separate lists would lose the order between
    /// an open request, a jump, an analytics event and an entry.
    /// </summary>
    private readonly List<string> _journal = [];
    private readonly RecordingLogger _logger = new();
    private readonly FeatureUnlockCollectionModel _unlocks = StoredFeatureUnlocks.Of(new FeatureUnlockCollectionSavegame());
    private readonly ShopEnteredFromFromEventBus _bus;
    private readonly ShopModel _shop;

    public ShopModelTests()
    {
        _bus = new ShopEnteredFromFromEventBus(_logger);
        _bus.OnEvent.Subscribe(e => _journal.Add($"analytics {e.ShopEnteredFrom}"));
        _bus.Inject(_disposer);
        _shop = new ShopModel(_bus, _unlocks);
        _shop.Inject(_disposer);
        _shop.OnOpenAsked.Subscribe(_ => _journal.Add("open asked"));
        _shop.OnJumpToShopSection.Subscribe(s => _journal.Add($"jump {s}"));
        _shop.OnJumpToIapId.Subscribe(id => _journal.Add($"jump {id}"));
        // This stream emits nothing on subscription: the expected journals begin with the first
        // request.
        _shop.ShopEnteredFrom.Subscribe(f => _journal.Add($"entered {f}"));
    }

    public void Dispose() => _disposer.Dispose();

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    public void The_shop_is_enabled_only_while_switched_on_and_unlocked(bool unlocked, bool switchedOn, bool enabled)
    {
        _unlocks[FeatureId.Shop].SetIsUnlocked(unlocked);
        _shop.SetIsEnabled(switchedOn);

        Assert.Equal(enabled, _shop.IsEnabled.CurrentValue);
    }

    [Fact]
    public void The_unlock_enables_the_shop_from_that_moment()
    {
        _unlocks[FeatureId.Shop].SetIsUnlocked(false);
        var seen = new List<bool>();
        // The subscription delivers the current value at once, so the list starts with false and
        // the unlock adds true. SetIsEnabled is not called, so the shop is switched on from the
        // start.
        _shop.IsEnabled.Subscribe(seen.Add);

        _unlocks[FeatureId.Shop].SetIsUnlocked(true);

        Assert.Equal([false, true], seen);
    }

    // A subscriber to the entered stream may rely on the panel having been asked for, and a locked shop opens all the same.
    [Fact]
    public void Opening_asks_for_the_panel_then_jumps_then_reports_then_tells_where_from_even_while_locked()
    {
        _unlocks[FeatureId.Shop].SetIsUnlocked(false);

        _shop.OpenAt(ShopSection.GemOffers, ShopEnteredFrom.HudGemButton);
        // The second call uses the overload for a package. It must follow the same four steps,
        // with the package id as the target of its jump.
        _shop.OpenAt(IapId.NoAds, ShopEnteredFrom.HudIapPackageButton);

        Assert.Equal(
        [
            "open asked", "jump GemOffers", "analytics HudGemButton", "entered HudGemButton",
            "open asked", "jump NoAds", "analytics HudIapPackageButton", "entered HudIapPackageButton",
        ], _journal);
    }

    [Fact]
    public void An_entry_that_names_no_entry_point_is_kept_from_analytics_with_an_error_but_still_told()
    {
        // Default is a value of the enum but names no entry point. The bus logs an error instead
        // of publishing, so the analytics line is the only one missing from the usual four.
        _shop.OpenAt(ShopSection.Default, ShopEnteredFrom.Default);

        Assert.Equal(["open asked", "jump Default", "entered Default"], _journal);
        Assert.Contains(_logger.Errors, e => e.StartsWith("Should never publish event for Shop Entered From", StringComparison.Ordinal));
    }

    [Fact]
    public void A_request_made_before_anyone_listens_is_not_replayed()
    {
        // Nobody is subscribed yet, so this request is lost. A stream that kept its last value
        // would deliver ChestOffers to the late subscriber.
        _shop.ScrollTo(ShopSection.ChestOffers);
        var seen = new List<ShopSection>();
        _shop.OnScrollToShopSection.Subscribe(seen.Add);

        _shop.ScrollTo(ShopSection.AdTicketOffer);

        Assert.Equal([ShopSection.AdTicketOffer], seen);
    }

    [Fact]
    public void A_way_into_the_shop_shows_from_the_unlock_on_and_opens_at_its_section_naming_itself()
    {
        _unlocks[FeatureId.Shop].SetIsUnlocked(false);
        var holder = new UiNode("Holder");
        var button = holder.Add(new ReactiveButton("Open"));
        // The model is passed twice because it fills two of the controller's roles.
        var controller = new OpenShopController(_shop, _shop);
        controller.Inject(_disposer);
        // The view is discarded because building it is enough to connect the holder and the
        // button, which the test reads directly.
        _ = new OpenShopView(holder, button, ShopSection.GemOffers, ShopEnteredFrom.AdTicketUpsellButton, () => controller);
        Assert.False(holder.Active);

        _unlocks[FeatureId.Shop].SetIsUnlocked(true);
        ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

        Assert.True(holder.Active);
        Assert.Contains("entered AdTicketUpsellButton", _journal);
        Assert.Contains("jump GemOffers", _journal);
    }
}
