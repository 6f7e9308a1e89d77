/*
 * Plays purchases against a PackageRig and then reads what its recorders, savegame and scripted
 * store were left with. A test usually calls Ready, which brings up the network and the store,
 * then Buy, which presses purchase and approves it, or Deliver, which lets the store report a
 * transaction nobody asked for here. Both return only after the store has received a confirm, so
 * the assertions need no waiting of their own. Swaps, held items and savegame records enter
 * through the rig's constructor, so tests that need them dispose the default rig and build
 * another.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Economy.RewardTooltips;
using R3;
using static Brasserio.Tests.Shop.IapClient.StoreLayerKit;

namespace Brasserio.Tests.Shop.IapPackages;

/// <summary>Purchases of real-money packages through their models, from the buy button to the grant, on a scripted store.</summary>
public sealed class IapPackagePurchaseTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no purchase carries over. A
    /// test that replaces the rig disposes the old one first, and Dispose takes whichever is
    /// current.
    /// </summary>
    private PackageRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Reads the saved record and not the model, so a test can tell the two apart. Single throws
    /// when a package has no record, as consumables do, so ask only for recorded packages.
    /// </summary>
    private bool Owned(IapId id) => _rig.Savegame.IapPackageSavegames.Single(p => p.IapId == id).IsOwned;

    [Fact]
    public async Task A_consumable_bought_twice_is_granted_twice_and_never_owned()
    {
        _rig.Ready();
        var package = _rig.Packages.Item(IapId.GemPack_1);

        await _rig.Buy(IapId.GemPack_1);
        await _rig.Buy(IapId.GemPack_1);

        // Two purchases of 80 gems each make 160.
        Assert.Equal(160, _rig.Granted.Of(GameItemType.Gems));
        Assert.False(package.IsOwned.CurrentValue);
        Assert.True(package.CanPurchase.CurrentValue);
        Assert.Equal([IapId.GemPack_1, IapId.GemPack_1], _rig.Fullscreen.Shown.Select(p => p.Id));
        Assert.DoesNotContain(_rig.Savegame.IapPackageSavegames, p => p.IapId == IapId.GemPack_1);
    }

    [Fact]
    public async Task Analytics_hears_of_a_purchase_at_its_grant_and_not_again_when_the_store_delivers_it_once_more()
    {
        _rig.Ready();
        var transaction = await _rig.Buy(IapId.GemPack_1);
        Assert.Equal([transaction], _rig.Kit.Events.Select(e => e.TransactionId));

        // The confirm never reached the store: it delivers the transaction again, as at the next start.
        await _rig.Deliver(Gems, transaction);

        Assert.Equal([transaction], _rig.Kit.Events.Select(e => e.TransactionId));
        Assert.Equal(80, _rig.Granted.Of(GameItemType.Gems));
    }

    [Fact]
    public async Task A_non_consumable_is_recorded_owned_granted_and_shown_and_its_buy_button_goes()
    {
        _rig.Ready();
        var package = _rig.Packages.Item(IapId.NoAds);
        var purchased = 0;
        // Subscribed before the purchase, so that the single notification is counted.
        using var _ = package.OnPackagePurchased.Subscribe(_ => purchased++);

        await _rig.Buy(IapId.NoAds);

        Assert.True(Owned(IapId.NoAds));
        Assert.True(package.IsOwned.CurrentValue);
        Assert.False(package.CanPurchase.CurrentValue);
        Assert.Equal(1, purchased);
        Assert.Equal(1, _rig.Granted.Of(GameItemType.NoAds));
        Assert.Equal(IapId.NoAds, Assert.Single(_rig.Fullscreen.Shown).Id);
    }

    [Fact]
    public async Task With_the_swap_in_force_buying_NoAds_buys_the_silent_product_and_grants_and_owns_NoAds()
    {
        _rig.Dispose();
        // Swaps are read from the savegame while the rig is built, so the default rig cannot be
        // given one later.
        _rig = new PackageRig(swaps: (IapId.NoAds, IapId.NoAds_Alt_3));
        _rig.Ready();

        await _rig.Buy(IapId.NoAds);

        // Only the store sees the swap target. The record, the model's ownership and the feedback
        // below all stay with the package whose button was pressed.
        Assert.Equal([PackageRig.NoAdsAlt], _rig.Kit.Store.Initiated);
        Assert.True(Owned(IapId.NoAds));
        Assert.True(_rig.Packages.Item(IapId.NoAds).IsOwned.CurrentValue);
        Assert.Equal(IapId.NoAds, Assert.Single(_rig.Fullscreen.Shown).Id);
        Assert.Equal(1, _rig.Granted.Of(GameItemType.NoAds));
    }

    /// <summary>
    /// The first case breaks the rule on the source, which must not be silent, and the second the
    /// rule on the target, which must be. Both leave the swap without effect and log a critical
    /// entry.
    /// </summary>
    [Theory]
    [InlineData(IapId.NoAds_Alt_3, IapId.NoAds_Alt_2, "Cannot override Package [NoAds_Alt_3] to [NoAds_Alt_2]. [NoAds_Alt_3] is Silent")]
    [InlineData(IapId.NoAds, IapId.GemPack_1, "Cannot override Package [NoAds] to [GemPack_1]. [GemPack_1] is not Silent")]
    public void A_swap_from_a_silent_or_to_a_visible_package_is_refused_and_the_package_keeps_its_product(IapId from, IapId to, string critical)
    {
        _rig.Dispose();
        _rig = new PackageRig(swaps: (from, to));
        _rig.Ready();

        _rig.Packages.Item(from).Purchase();

        // The store was asked for the product of the package itself, and not for that of the
        // refused target.
        Assert.Equal([_rig.Kit.Catalogue.GetIapProductData(from).StoreString], _rig.Kit.Store.Initiated);
        Assert.Contains((LogLevel.Critical, critical), _rig.Logger.Entries);
    }

    [Fact]
    public async Task A_paid_duplicate_of_an_owned_deal_grants_only_its_consumable_rewards_and_is_recorded()
    {
        _rig.Ready();
        await _rig.Buy(IapId.ComboPack_1);
        // The first purchase granted 300 gems and NoAds. Emptying both recorders leaves only what
        // the duplicate adds for the assertions below.
        _rig.Granted.Items.Clear();
        _rig.Fullscreen.Shown.Clear();

        // Bought again on another device: the store delivers it here too.
        await _rig.Deliver(PackageRig.Combo, "T-other-device");

        // The transaction id is new, so the history does not stop it. Ownership does the
        // filtering: the gems come again, while NoAds, already held for good, does not.
        Assert.Equal(300, _rig.Granted.Of(GameItemType.Gems));
        Assert.Equal(0, _rig.Granted.Of(GameItemType.NoAds));
        Assert.Contains("T-other-device", _rig.History.Transactions);
        // The feedback gets a package cut down to what was really granted, so the player is not
        // shown NoAds a second time.
        Assert.Equal([GameItemType.Gems], Assert.Single(_rig.Fullscreen.Shown).RewardItems.Select(r => r.GameItemType));
        Assert.Contains(_rig.Logger.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("T-other-device"));
        Assert.Contains("T-other-device", _rig.Kit.Store.Confirmed);
    }

    [Fact]
    public async Task The_pre_registration_reward_sends_no_purchase_event_and_is_granted_through_its_own_feedback()
    {
        _rig.Ready();

        // Nothing is bought here: the store delivers the product unasked, so no Purchase call
        // comes before it.
        await _rig.Deliver(PreRegistration, "T-pre");

        Assert.Empty(_rig.Kit.Events);
        Assert.Equal(10, _rig.Granted.Of(GameItemType.Gems));
        Assert.Equal(IapId.Pre_Registration_Reward, Assert.Single(_rig.PreRegistrationFeedback.Shown).Id);
        Assert.Empty(_rig.Fullscreen.Shown);
    }

    [Fact]
    public void Offline_every_ordinary_package_is_unavailable_and_comes_back_with_the_connection()
    {
        var ordinary = new[] { IapId.NoAds, IapId.GemPack_1, IapId.IncomeBoost_1, IapId.ComboPack_1 }.Select(_rig.Packages.Item).ToArray();
        // Ready is not called. Switching on the rig's network is enough for CanPurchase, without
        // waiting for the store.
        _rig.Network.Connected.Value = true;
        Assert.All(ordinary, p => Assert.True(p.CanPurchase.CurrentValue));

        _rig.Network.Connected.Value = false;

        Assert.All(ordinary, p => Assert.False(p.IsAvailable.CurrentValue));
        Assert.All(ordinary, p => Assert.False(p.CanPurchase.CurrentValue));
        _rig.Network.Connected.Value = true;
        Assert.All(ordinary, p => Assert.True(p.CanPurchase.CurrentValue));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    public void A_non_consumable_whose_lasting_rewards_are_all_held_counts_as_owned_without_a_purchase(bool noAds, bool boost, bool owned)
    {
        _rig.Dispose();
        // The boost package gives NoAds and an income boost, and the two amounts are 1 or 0 by
        // case. With NoAds held and the boost missing, one lasting reward is still to be had, so
        // the package is not owned.
        _rig = new PackageRig(held: [new ToolTipFixture.FakeItem(GameItemType.NoAds, 0, noAds ? 1 : 0), new ToolTipFixture.FakeItem(GameItemType.IncomeBoost, 0, boost ? 1 : 0)]);

        Assert.Equal(owned, _rig.Packages.Item(IapId.IncomeBoost_1).IsOwned.CurrentValue);
        // Ownership by held items is worked out in the model and leaves the saved record
        // untouched.
        Assert.False(Owned(IapId.IncomeBoost_1));
    }

    [Fact]
    public void A_package_whose_rewards_are_all_used_up_is_owned_only_by_its_record()
    {
        var gems = _rig.Packages.Item(IapId.GemPack_1);
        // The pack gives only gems, so it has no lasting reward to hold. That empty set must not
        // pass as "all held", or every such pack would count as owned.
        Assert.False(gems.IsOwned.CurrentValue);
        _rig.Records[IapId.NoAds].IsOwned.Value = true;
        Assert.True(_rig.Packages.Item(IapId.NoAds).IsOwned.CurrentValue);
    }

    [Fact]
    public async Task A_savegame_without_the_record_of_a_package_the_data_gained_gets_one_not_owned_and_keeps_the_others()
    {
        _rig.Dispose();
        // The savegame knows NoAds alone, while the catalogue also has two other packages that
        // need a record.
        _rig = new PackageRig(records: [new IapPackageSavegame { IapId = IapId.NoAds, IsOwned = true }]);

        // The missing records are appended in catalogue order and the existing one keeps its
        // value. Consumables and silent packages get none.
        Assert.Equal([(IapId.NoAds, true), (IapId.IncomeBoost_1, false), (IapId.ComboPack_1, false)],
            _rig.Savegame.IapPackageSavegames.Select(p => (p.IapId, p.IsOwned)));
        Assert.Single(_rig.Logger.Entries, e => e.Message.Contains("IncomeBoost_1, ComboPack_1"));
        _rig.Ready();
        // Shows that an added record is in use and not just listed: the purchase must write to it.
        await _rig.Buy(IapId.IncomeBoost_1);
        Assert.True(Owned(IapId.IncomeBoost_1));
    }

    [Fact]
    public void Every_package_of_the_catalogue_answers_and_silent_ones_are_never_on_sale()
    {
        _rig.Ready();

        Assert.All(_rig.Kit.Catalogue.GetIapPackages(), p => Assert.Equal(p.Id, _rig.Packages.Item(p.Id).IapId));
        Assert.False(_rig.Packages.Item(IapId.NoAds_Alt_3).CanPurchase.CurrentValue);
        // GemPack_6 is a valid id but has no row in the rig's catalogue. The Try lookup answers
        // false and the indexed one throws.
        Assert.False(_rig.Packages.TryGetModifier(IapId.GemPack_6, out _));
        Assert.Throws<KeyNotFoundException>(() => _rig.Packages.Item(IapId.GemPack_6));
    }

    [Fact]
    public void A_price_is_the_loading_text_until_the_store_answers_and_then_the_store_s_price()
    {
        // The model is fetched once, before the store is up, and its price property changes in
        // place.
        var package = _rig.Packages.Item(IapId.GemPack_1);
        Assert.Equal("Loading...", package.LocalizedPrice.CurrentValue);

        _rig.Ready();

        Assert.Equal("$4.99", package.LocalizedPrice.CurrentValue);
    }

    [Fact]
    public async Task A_flushed_purchase_is_granted_once_and_confirmed_once()
    {
        _rig.Network.Connected.Value = true;
        _rig.Kit.Network.Connected.Value = true;
        _rig.Kit.Frame();
        _rig.Kit.Store.Succeed();
        // The approval arrives and a frame passes, but the purchase stays pending: nothing may be
        // granted before the flush.
        _rig.Kit.Store.Approve(Gems, "T1");
        _rig.Kit.Frames(1);
        Assert.Empty(_rig.Granted.Items);

        _rig.Kit.Handler.FlushPendingPurchases();
        await _rig.UntilConfirmedMoreThan(0, "the flushed purchase");
        _rig.Kit.Frames(1);
        // The second flush must find nothing left. If the purchase were still queued, the gems
        // would reach 160 or T1 would be confirmed twice.
        _rig.Kit.Handler.FlushPendingPurchases();
        _rig.Kit.Frames(1);

        Assert.Equal(80, _rig.Granted.Of(GameItemType.Gems));
        Assert.Equal(["T1"], _rig.Kit.Store.Confirmed);
    }
}
