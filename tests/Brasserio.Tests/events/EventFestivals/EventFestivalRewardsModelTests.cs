/*
 * Checks which top prize a festival offers, given its variant and what the player owns. The
 * importers read the shipped tables once for the class; a test then combines them with an
 * inventory and a festival of a chosen variant. Own and Festival create those two and register
 * what must be released in a shared list, which Dispose empties of its resources after the test.
 * One test swaps the inventory for one that throws, to prove that it is not consulted.
 */
using Brasserio.Engine;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Data;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Services.Time;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventFestivals;

/// <summary>The top prize over the shipped variants: variant 2 is avatar parts 170 and 171, the fallback 150 gems.</summary>
public sealed class EventFestivalRewardsModelTests : IDisposable
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so this importer has to stay
    /// above the two that take it as an argument.
    /// </summary>
    private static readonly GameItemImporter GameItems = new((GameItemsEntity)ShippedPack.Value.Globals[typeof(GameItemsEntity)]);
    private static readonly EventFestivalRewardVariantsImporter Variants =
        new((EventFestivalRewardVariantsEntity)ShippedPack.Value.Globals[typeof(EventFestivalRewardVariantsEntity)], GameItems);
    private static readonly EventFestivalRewardsImporter Pools =
        new((EventFestivalRewardPoolEntity)ShippedPack.Value.Globals[typeof(EventFestivalRewardPoolEntity)], GameItems);

    private readonly List<IDisposable> _owned = [];

    /// <summary>
    /// Owning part 170 but not 171 still leaves something to win, so the variant stays on offer.
    /// Only with both amounts at 1 does the fallback replace it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, EventFestivalRewardVariant.Variant2)]
    [InlineData(1, 0, EventFestivalRewardVariant.Variant2)]
    [InlineData(1, 1, EventFestivalRewardVariant.VariantFallback)]
    public void The_top_prize_falls_back_to_gems_only_once_every_item_of_the_variant_is_owned(double part170, double part171, EventFestivalRewardVariant offered)
    {
        // The records hold the owned amounts of the variant's two items; an amount of 0 is a
        // record that exists for an item not yet owned.
        var economy = Own(EconomyFixture.Record(274, GameItemType.AvatarCustomization, 170, part170),
            EconomyFixture.Record(275, GameItemType.AvatarCustomization, 171, part171));
        var rewards = new EventFestivalRewardsModel(Pools, Variants, economy.Items, Festival(EventFestivalRewardVariant.Variant2));

        Assert.Equal(offered, rewards.GetRewardVariantSafe());
        // The prize list has to match the variant reported above, so the two calls cannot disagree
        // about the fallback.
        Assert.Equal(Variants.GetRewardItemsForVariant(offered), rewards.GetFinalRewardsSafe());
    }

    [Fact]
    public void A_savegame_without_a_record_of_the_variant_s_items_is_offered_the_gems_instead_of_failing()
    {
        // Only part 170 has a record, and its amount is 0. The missing record of 171 is enough to
        // bring the fallback, although neither part is owned.
        var economy = Own(EconomyFixture.Record(274, GameItemType.AvatarCustomization, 170, 0));
        var rewards = new EventFestivalRewardsModel(Pools, Variants, economy.Items, Festival(EventFestivalRewardVariant.Variant2));

        Assert.Equal(EventFestivalRewardVariant.VariantFallback, rewards.GetRewardVariantSafe());
    }

    [Fact]
    public void A_festival_of_the_fallback_variant_offers_gems_without_asking_what_is_owned()
    {
        // This inventory throws on any access, so reaching the assertions at all shows that the
        // fallback variant is settled without a lookup.
        var rewards = new EventFestivalRewardsModel(Pools, Variants, new UnreadInventory(), Festival(EventFestivalRewardVariant.VariantFallback));

        Assert.Equal(EventFestivalRewardVariant.VariantFallback, rewards.GetRewardVariantSafe());
        var gems = Assert.Single(rewards.GetFinalRewardsSafe());
        Assert.Equal((GameItemType.Gems, 150d), (gems.GameItemType, gems.Amount));
    }

    /// <summary>
    /// Takes ownership of the fixture it returns, so callers must not dispose it themselves.
    /// </summary>
    private EconomyFixture Own(params GameItemSavegame[] items)
    {
        var economy = new EconomyFixture(items: items);
        _owned.Add(economy);
        return economy;
    }

    /// <summary>
    /// Builds an unlocked festival with id 3 on a virtual clock. The variant is the only input that
    /// changes between tests, and the disposer behind the festival is released together with the
    /// economies.
    /// </summary>
    private FestivalRunFixture.FestivalOf Festival(EventFestivalRewardVariant variant)
    {
        var disposer = new Packages.Disposers.Disposer(null, Packages.Disposers.DisposerType.Game);
        _owned.Add(disposer);
        return new FestivalRunFixture.FestivalOf(FestivalRunFixture.Meta(new EventFestivalMetaSavegame { Id = 3, RewardVariant = variant },
            new VirtualTimeProvider(new DateTimeOffset(2026, 1, 9, 12, 0, 0, TimeSpan.Zero)), unlocked: true, disposer));
    }

    /// <summary>
    /// Releases in the order of creation, so an economy made by Own goes before the festival's
    /// disposer that followed it.
    /// </summary>
    public void Dispose()
    {
        foreach (var owned in _owned) owned.Dispose();
    }

    /// <summary>
    /// Every member throws, including the simple lookups, so the test fails whichever way the model
    /// might try to read the inventory.
    /// </summary>
    private sealed class UnreadInventory : IGameItemCollectionProvider
    {
        public IGameItemModifier Item(GameItemType type, int subType) => throw new InvalidOperationException("The inventory was read.");
        public IEnumerable<IGameItemModifier> All => throw new InvalidOperationException("The inventory was read.");
        public IEnumerable<IGameItemProvider> Providers => throw new InvalidOperationException("The inventory was read.");
        public IEnumerable<IGameItemModifier> OfType(GameItemType type) => throw new InvalidOperationException("The inventory was read.");
        public IEnumerable<IGameItemModifier> OfTypes(IEnumerable<GameItemType> types) => throw new InvalidOperationException("The inventory was read.");
        public IEnumerable<M> OfType<M>() => throw new InvalidOperationException("The inventory was read.");
        public bool Contains(GameItemType type, int subType) => throw new InvalidOperationException("The inventory was read.");
    }
}
