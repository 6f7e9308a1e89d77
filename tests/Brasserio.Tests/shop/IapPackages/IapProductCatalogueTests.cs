/*
 * Builds the product catalogue for one store platform at a time from eight handmade package rows
 * and checks what it keeps, finds and refuses. Row fills a table row, Rows lists them, Items gives
 * each one reward, and Catalogue hands both to IapCatalogues.Create. The rows are chosen so that
 * each filter has something to keep and something to drop: packages missing from one store, a
 * silent one, an event one and a season one. The last tests go over the whole IapId enum instead
 * and so react to new ids.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Shop.IapPackages;

public sealed class IapProductCatalogueTests
{
    /// <summary>
    /// Stands in a store id column for "not sold in this store", which keeps the row out of that
    /// platform's catalogue.
    /// </summary>
    private const string No = IapProductCatalogue.Unavailable;

    /// <summary>
    /// The optional storeType changes the Play Store column alone. The in-game and Apple columns
    /// take the plain type.
    /// </summary>
    private static IapPackagesEntity.Param Row(IapId id, ProductType type, string play, string apple, bool @event = false, bool silent = false,
        bool season = false, ProductType? storeType = null) =>
        new()
        {
            IapId = (int)id, IngameProductType = (int)type, PlayStoreProductType = (int)(storeType ?? type), AppleStoreProductType = (int)type,
            PlayStoreId = play, AppleStoreId = apple, IsEventIap = @event, IsSilent = silent, IsEventSeasonIap = season,
        };

    // NoAds registers as a consumable with both stores while the game keeps it as owned.
    private static readonly IapPackagesEntity.Param[] Rows =
    [
        Row(IapId.NoAds, ProductType.NonConsumable, "p.noads", "a.noads", storeType: ProductType.Consumable),
        Row(IapId.GemPack_2, ProductType.Consumable, "p.gems2", No),
        Row(IapId.IncomeBoost_1, ProductType.NonConsumable, "p.boost1", "a.boost1"),
        Row(IapId.Event_GemPack_1, ProductType.NonConsumable, "p.event1", "a.event1", @event: true),
        Row(IapId.Pre_Registration_Reward, ProductType.Consumable, "p.prereg", No),
        Row(IapId.NoAds_Alt_3, ProductType.NonConsumable, "p.noads3", "a.noads3", silent: true),
        Row(IapId.EventFestival_GemPack_2, ProductType.Consumable, No, "a.festival2"),
        Row(IapId.Event_Season_Pass, ProductType.NonConsumable, "p.pass", "a.pass", season: true),
    ];

    /// <summary>
    /// One reward for each row, since a package without any is refused. Static fields are
    /// initialised in the order they are written, so this must stay below Rows. Item 2 is NoAds and
    /// 3 the income boost, which the lookups by reward rely on.
    /// </summary>
    private static readonly IapItemsEntity.Param[] Items = Rows.Select(r => new IapItemsEntity.Param
    {
        IapId = r.IapId, Amount = 1,
        GameItemId = (IapId)r.IapId switch { IapId.NoAds or IapId.NoAds_Alt_3 => 2, IapId.IncomeBoost_1 => 3, _ => 1 },
    }).ToArray();

    private static IapProductCatalogue Catalogue(StorePlatform platform) => IapCatalogues.Create(platform, Rows, Items);

    /// <summary>
    /// Desktop reads the Play Store ids, so it matches Android. Ios lacks 3 and 21, the two rows
    /// without an Apple id, and gains 57, the one row without a Play Store id.
    /// </summary>
    [Theory]
    [InlineData(StorePlatform.Android, new[] { 1, 3, 8, 18, 21, 50, 61 }, "p.noads")]
    [InlineData(StorePlatform.Desktop, new[] { 1, 3, 8, 18, 21, 50, 61 }, "p.noads")]
    [InlineData(StorePlatform.Ios, new[] { 1, 8, 18, 50, 57, 61 }, "a.noads")]
    public void Each_platform_keeps_the_packages_its_store_sells_under_its_own_ids(StorePlatform platform, int[] present, string noAdsStoreId)
    {
        var catalogue = Catalogue(platform);

        Assert.Equal(present, catalogue.GetIapPackages().Select(p => (int)p.Id));
        Assert.Equal(present, catalogue.GetCatalogue().Select(d => d.IapId));
        var noAds = catalogue.GetIapProductData(IapId.NoAds);
        // A package carries two types. The product data holds the one registered with the store,
        // here Consumable, while the package keeps the in-game one, here NonConsumable, which
        // decides that it is owned.
        Assert.Equal((noAdsStoreId, ProductType.Consumable), (noAds.StoreString, noAds.ProductType));
        Assert.Equal(ProductType.NonConsumable, catalogue.GetIapPackage(noAdsStoreId).ProductType);
        // The other store's id finds nothing here.
        Assert.Null(catalogue.GetIapProductData(platform == StorePlatform.Ios ? "p.noads" : "a.noads"));
    }

    /// <summary>
    /// The expected names are written out because they do not always follow the enum's spelling:
    /// the festival pack is all lower case.
    /// </summary>
    [Theory]
    [InlineData(StorePlatform.Android, IapId.GemPack_2, "GemPack_2")]
    [InlineData(StorePlatform.Ios, IapId.EventFestival_GemPack_2, "eventfestival_gempack_2")]
    [InlineData(StorePlatform.Desktop, IapId.Pre_Registration_Reward, "Pre_Registration_Reward")]
    public void The_store_knows_each_package_by_its_package_name(StorePlatform platform, IapId id, string name)
    {
        Assert.Equal(name, Catalogue(platform).GetIapProductData(id).IapName);
        Assert.Equal(name, id.PackageName());
    }

    [Fact]
    public void Only_shown_non_consumables_are_recorded_each_in_its_own_savegame()
    {
        var catalogue = Catalogue(StorePlatform.Android);

        // NoAds_Alt_3 is a non-consumable too, but it is silent and so has no record. The event
        // pack and the season pass appear only in their own lists below.
        Assert.Equal([IapId.NoAds, IapId.IncomeBoost_1], catalogue.GetSavegameDependentIds());
        Assert.Equal([IapId.Event_GemPack_1], catalogue.GetEventSavegameDependentIds());
        Assert.Equal([IapId.Event_Season_Pass], catalogue.GetEventSeasonSavegameDependentIds());
        Assert.Equal([IapId.IncomeBoost_1], catalogue.GetManagerIapIds());
        // Lookup by reward does include silent packages, unlike the record lists.
        Assert.Equal([IapId.NoAds, IapId.NoAds_Alt_3], catalogue.GetIapIdsContainingItem(GameItemType.NoAds));
        // Each pair names the visible package first and the silent one that may replace it second.
        Assert.Equal([(IapId.NoAds, IapId.NoAds_Alt_3)], catalogue.GetOverrides());
    }

    /// <summary>
    /// No row has id 0, and an unknown id counts as tracked. The lookup by store id below answers
    /// the other way round for an unknown one.
    /// </summary>
    [Theory]
    [InlineData(IapId.Pre_Registration_Reward, true)]
    [InlineData(IapId.NoAds, false)]
    [InlineData(IapId.Event_Season_Pass, false)]
    [InlineData((IapId)0, false)]
    public void Only_the_pre_registration_reward_is_left_out_of_the_statistics(IapId id, bool untracked)
    {
        Assert.Equal(untracked, Catalogue(StorePlatform.Android).IsIapUntracked(id));
    }

    [Theory]
    [InlineData("p.prereg", true)]
    [InlineData("p.noads", false)]
    [InlineData("brasserio.unknown", true)]
    public void A_store_id_is_untracked_when_it_is_the_pre_registration_reward_or_unknown(string storeId, bool untracked)
    {
        Assert.Equal(untracked, Catalogue(StorePlatform.Android).IsIapUntracked(storeId));
    }

    [Fact]
    public void An_unknown_store_id_answers_no_product_while_the_package_lookups_refuse_it()
    {
        var catalogue = Catalogue(StorePlatform.Android);

        // A missing product is an ordinary answer here, so callers have to expect null. The
        // package lookups throw, also for a known id such as the festival pack, which has no Play
        // Store id and is therefore absent on Android.
        Assert.Null(catalogue.GetIapProductData("brasserio.unknown"));
        Assert.Throws<KeyNotFoundException>(() => catalogue.GetIapPackage("brasserio.unknown"));
        Assert.Throws<KeyNotFoundException>(() => catalogue.GetIapPackage(IapId.EventFestival_GemPack_2));
    }

    [Fact]
    public void A_package_without_rewards_or_a_second_row_of_one_id_fails_the_catalogue()
    {
        // Skipping the first item takes the reward from NoAds, the first row, and leaves the
        // others complete.
        Assert.Throws<InvalidDataException>(() => IapCatalogues.Create(StorePlatform.Android, Rows, Items.Skip(1).ToArray()));
        Assert.Throws<ArgumentException>(() => IapCatalogues.Create(StorePlatform.Android, [.. Rows, Rows[0]], Items));
    }

    [Fact]
    public void Only_the_season_pass_skips_the_reward_feedback()
    {
        // Runs over the whole enum, so another id that skips its feedback fails here until it is
        // listed.
        Assert.Equal([IapId.Event_Season_Pass], Enum.GetValues<IapId>().Where(id => id.SkipFeedback()));
    }

    [Fact]
    public void Every_package_has_a_package_name()
    {
        Assert.All(Enum.GetValues<IapId>(), id => Assert.False(string.IsNullOrEmpty(id.PackageName())));
        // Pins the number of ids. Whoever adds one must raise the count and give it a package
        // name.
        Assert.Equal(69, Enum.GetValues<IapId>().Length);
    }
}
