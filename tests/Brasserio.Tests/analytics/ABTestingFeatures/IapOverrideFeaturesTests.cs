/*
 * Tests two features that change what an in-app package sells: one swaps its store product, the
 * other replaces its rewards and can swap the product too. Both run on the rig's real package
 * models, catalogue and savegame, and tests observe them by starting a purchase and reading which
 * product the fake store was asked for, or by listing the package's rewards. Most tests note the
 * package's own values first, activate a payload, and check that ending the test brings those
 * values back. Refused payloads must leave the package alone and log one serious entry.
 */
using Brasserio.Features.ABTestingFeatures.IapOverrides;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Shop.IapPackages;
using Xunit;

namespace Brasserio.Tests.Analytics.ABTestingFeatures;

/// <summary>The two IAP features over the real package models and swaps; which store product a buy asks for shows the swap.</summary>
public sealed class IapOverrideFeaturesTests : IDisposable
{
    private readonly PackageRig _rig = new();
    /// <summary>
    /// The reward payloads refer to items by id: 1 means gems and 2 means no ads. Any other id,
    /// such as 99, is unknown to the importer.
    /// </summary>
    private readonly GameItemImporter _items = new(new GameItemsEntity
    {
        Params = [new GameItemsEntity.Param { Id = 1, GameItemType = (int)GameItemType.Gems }, new GameItemsEntity.Param { Id = 2, GameItemType = (int)GameItemType.NoAds }],
    });

    /// <summary>
    /// Readies the packages before each test, since xUnit builds a new instance of the class per
    /// test.
    /// </summary>
    public IapOverrideFeaturesTests() => _rig.Ready();

    public void Dispose() => _rig.Dispose();

    private ABTestIapOverrideModel NoAdsPrice() => new(_rig.Logger, Overrides(), _rig.Kit.Catalogue, _rig.Packages);

    private ABTestIapItemsOverrideModel BigBundle() => new(_rig.Logger, Overrides(), _rig.Kit.Catalogue, _rig.Packages, _items);

    /// <summary>
    /// Each call makes a new override model, but over the rig's one savegame and catalogue.
    /// </summary>
    private IIapPackageOverrideProvider Overrides() =>
        new IapPackageOverrideModel(new Features.IapPackages.Persistence.IapPackageOverrideCollectionPersistence(_rig.Savegame), _rig.Kit.Catalogue, _rig.Logger);

    /// <summary>
    /// Starts a purchase and returns the product the store recorded for it. The count taken
    /// beforehand is the index of the new entry, so earlier purchases do not matter; if no purchase
    /// was started, the index is out of range and the test fails. Each call adds another purchase
    /// to the store's list.
    /// </summary>
    private string StoreProductOf(IapId id)
    {
        var before = _rig.Kit.Store.Initiated.Count;
        _rig.Packages.Item(id).Purchase();
        return _rig.Kit.Store.Initiated[before];
    }

    private IEnumerable<(GameItemType, double)> RewardsOf(IapId id) => _rig.Packages.Item(id).RewardItems.Select(r => (r.GameItemType, r.Amount));

    [Fact]
    public void NoAdsOfferPrice_sells_no_ads_through_the_silent_product_until_the_test_ends()
    {
        var own = StoreProductOf(IapId.NoAds);
        var model = NoAdsPrice();

        model.ActivateFeature("""{"From":"NoAds","To":"NoAds_Alt_3"}""");
        Assert.Equal(PackageRig.NoAdsAlt, StoreProductOf(IapId.NoAds));

        // The update moves straight from one silent product to another without a deactivation in
        // between, and takes lower-case property names. The package names in the values do depend
        // on case, as the refusal cases show.
        model.UpdateFeature(null, """{"from":"NoAds","to":"NoAds_Alt_2"}""");
        Assert.Equal("brasserio.noads_alt_2", StoreProductOf(IapId.NoAds));
        // An unreadable update does not end the running swap: the offer stays on the second
        // alternative.
        model.UpdateFeature(null, "not json");
        Assert.Equal("brasserio.noads_alt_2", StoreProductOf(IapId.NoAds));
        // Drops the entry logged for the unreadable update, so the check at the end covers the
        // deactivation alone.
        _rig.Logger.Entries.Clear();

        model.DeactivateFeature();
        Assert.Equal(own, StoreProductOf(IapId.NoAds));
        Assert.DoesNotContain(_rig.Logger.Entries, e => e.Level >= LogLevel.Error);
    }

    [Theory]
    // A swap the override rules refuse: the offer keeps its own store product.
    [InlineData("""{"From":"NoAds","To":"GemPack_1"}""", LogLevel.Critical, "Cannot override Package [NoAds] to [GemPack_1]. [GemPack_1] is not Silent")]
    [InlineData("""{"From":"NoAds_Alt_3","To":"NoAds_Alt_2"}""", LogLevel.Critical, "Cannot override Package [NoAds_Alt_3] to [NoAds_Alt_2]. [NoAds_Alt_3] is Silent")]
    // Names that are no package, or no package of the catalogue, letter case counting; nulls and unreadable text.
    [InlineData("""{"From":"noads","To":"NoAds_Alt_3"}""", LogLevel.Critical, "Failed to parse ABTestIapOverridePayload. Source: ")]
    [InlineData("""{"From":"NoAds","To":"ComboPack_5"}""", LogLevel.Critical, "Failed to parse ABTestIapOverridePayload. Source: ")]
    [InlineData("""{"From":"NoAds","To":"1"}""", LogLevel.Critical, "Failed to parse ABTestIapOverridePayload. Source: ")]
    [InlineData("""{"From":"NoAds"}""", LogLevel.Critical, "Failed to parse ABTestIapOverridePayload. Source: ")]
    [InlineData("null", LogLevel.Critical, "Failed to parse ABTestIapOverridePayload. Source: ")]
    [InlineData("", LogLevel.Critical, "Failed to parse ABTestIapOverridePayload. Source: ")]
    public void NoAdsOfferPrice_refuses_a_payload_it_cannot_use_and_the_offer_keeps_its_own_product(string payload, LogLevel level, string message)
    {
        // Taken before activation, as the reference for the product that must still be sold after
        // the refusal.
        var own = StoreProductOf(IapId.NoAds);

        NoAdsPrice().ActivateFeature(payload);

        Assert.Equal(own, StoreProductOf(IapId.NoAds));
        var logged = Assert.Single(_rig.Logger.Entries, e => e.Level >= LogLevel.Error);
        Assert.Equal(level, logged.Level);
        // Compares the beginning only, because parse failures append the payload text after
        // Source.
        Assert.StartsWith(message, logged.Message);
    }

    [Fact]
    public void BigBundleOfferOverride_without_a_new_id_replaces_only_the_reward_items_and_ending_the_test_brings_them_back()
    {
        var own = StoreProductOf(IapId.ComboPack_1);
        var model = BigBundle();

        // ComboPack_1 normally gives one no-ads item and 300 gems. The payload's list replaces
        // that list as a whole, in the payload's order, and is not merged with it.
        model.ActivateFeature("""{"IapId":"ComboPack_1","Rewards":[{"GameItemId":1,"Amount":500},{"GameItemId":2,"Amount":1}]}""");
        Assert.Equal([(GameItemType.Gems, 500d), (GameItemType.NoAds, 1d)], RewardsOf(IapId.ComboPack_1));
        // Without a NewIapId the purchase still asks for the bundle's own store product.
        Assert.Equal(own, StoreProductOf(IapId.ComboPack_1));

        model.DeactivateFeature();
        Assert.Equal([(GameItemType.NoAds, 1d), (GameItemType.Gems, 300d)], RewardsOf(IapId.ComboPack_1));
    }

    [Fact]
    public void BigBundleOfferOverride_with_a_new_id_also_sells_the_bundle_through_it_until_the_test_ends()
    {
        var own = StoreProductOf(IapId.NoAds);
        var model = BigBundle();

        // The new id changes the store product alone. The rewards are still looked up under NoAds,
        // where 5 gems replace the single no-ads item.
        model.ActivateFeature("""{"IapId":"NoAds","NewIapId":"NoAds_Alt_3","Rewards":[{"GameItemId":1,"Amount":5}]}""");
        Assert.Equal((PackageRig.NoAdsAlt, (GameItemType.Gems, 5d)), (StoreProductOf(IapId.NoAds), RewardsOf(IapId.NoAds).Single()));

        model.DeactivateFeature();
        Assert.Equal((own, (GameItemType.NoAds, 1d)), (StoreProductOf(IapId.NoAds), RewardsOf(IapId.NoAds).Single()));
    }

    /// <summary>
    /// Covers the order in which the owning scope is disposed before the feature is switched off.
    /// Restoring the rewards must not rely on anything that ends with that scope.
    /// </summary>
    [Fact]
    public void BigBundleOfferOverride_switched_off_as_its_scope_ends_still_gives_the_catalogue_its_rewards_back()
    {
        var scope = new Disposer(null, DisposerType.Game);
        var model = BigBundle();
        model.Inject(scope);
        model.ActivateFeature("""{"IapId":"ComboPack_1","Rewards":[{"GameItemId":1,"Amount":500}]}""");

        scope.Dispose();
        model.DeactivateFeature();

        // Read from the catalogue and not through the package model, because the catalogue's own
        // reward list is what has to be restored.
        Assert.Equal([(GameItemType.NoAds, 1d), (GameItemType.Gems, 300d)],
            _rig.Kit.Catalogue.GetIapPackage(IapId.ComboPack_1).RewardItems.Select(r => (r.GameItemType, r.Amount)));
    }

    /// <summary>
    /// One bad part is enough to refuse the whole payload: missing rewards, a null reward, an
    /// unknown item, a package name that is unknown or null, an unknown new id, or an array in
    /// place of an object.
    /// </summary>
    [Theory]
    [InlineData("""{"IapId":"ComboPack_1"}""")]
    [InlineData("""{"IapId":"ComboPack_1","Rewards":[null]}""")]
    [InlineData("""{"IapId":"ComboPack_1","Rewards":[{"GameItemId":99,"Amount":5}]}""")]
    [InlineData("""{"IapId":"Nothing","Rewards":[]}""")]
    [InlineData("""{"IapId":null,"Rewards":[]}""")]
    [InlineData("""{"IapId":"ComboPack_1","NewIapId":"Combo","Rewards":[]}""")]
    [InlineData("[]")]
    public void BigBundleOfferOverride_refuses_a_payload_it_cannot_read_and_changes_nothing(string payload)
    {
        BigBundle().ActivateFeature(payload);

        Assert.Equal([(GameItemType.NoAds, 1d), (GameItemType.Gems, 300d)], RewardsOf(IapId.ComboPack_1));
        var logged = Assert.Single(_rig.Logger.Entries, e => e.Level >= LogLevel.Error);
        // The whole entry is compared, so the message must end with the exact payload text that
        // was refused.
        Assert.Equal((LogLevel.Critical, "Failed to parse ABTestIapItemsOverridePayload. Source: " + payload), logged);
    }
}
