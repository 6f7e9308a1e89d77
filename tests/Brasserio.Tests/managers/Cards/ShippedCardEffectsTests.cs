/*
 * Checks the card data that ships with the game, read from ShippedPack. One theory runs per card
 * and walks its levels to see that the effect factor moves steadily in the right direction, using
 * Lowering to tell which direction that is. The other runs per restaurant bundle and compares its
 * effect mapping with the effects the cards carry themselves.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Managers.Cards;

// A card's factor multiplies what its effect names: a duration or a price shrinks only with a factor below 1.
public sealed class ShippedCardEffectsTests
{
    /// <summary>
    /// An effect missing from this list is expected to rise above 1, so a new effect that shortens
    /// or cheapens something must be added here or its cards fail.
    /// </summary>
    private static readonly CardEffectType[] Lowering =
    [
        CardEffectType.DurationTable, CardEffectType.DurationToilet, CardEffectType.DurationLobby, CardEffectType.DurationKitchen,
        CardEffectType.DurationEntertainment1, CardEffectType.DurationEntertainment2, CardEffectType.UnlockCostTable, CardEffectType.MarketingCost,
        CardEffectType.UnlockCostParkingSpot, CardEffectType.UnlockCostParkingBarrier, CardEffectType.SalaryCostLobby, CardEffectType.SalaryCostCleaning,
        CardEffectType.SalaryCostKitchen, CardEffectType.HireCostKitchen, CardEffectType.HireCostWaiter, CardEffectType.HireCostCleaner,
        CardEffectType.HireCostEntertainment1,
    ];

    public static TheoryData<CardId> Cards => new(Enum.GetValues<CardId>());

    [Theory]
    [MemberData(nameof(Cards))]
    public void Every_level_moves_the_card_s_effect_the_way_its_text_promises(CardId id)
    {
        var pack = ShippedPack.Value;
        var cards = new CardsImporter(pack.Get<CollectibleCardsEntity>(), pack.Get<CardLevelCostsEntity>(), pack.Get<CardLevelInstantCostsEntity>(),
            pack.Get<CardLevelsEntity>());
        var lowers = Lowering.Contains(cards.GetEffect(id));

        // Level 0 is the neutral factor, and it is also what level 1 is compared with below.
        Assert.Equal(1.0, cards.GetEffectValueAtLevel(id, 0));
        for (var level = 1; level <= cards.GetMaxLevel(id); level++)
        {
            var value = cards.GetEffectValueAtLevel(id, level);
            Assert.True(lowers ? value is < 1 and > 0 : value > 1, $"{id} ({cards.GetEffect(id)}) is worth {value} at level {level}.");
            // The change must be strict at each step: for a lowering effect 1.0, 0.9, 0.8 passes,
            // while 1.0, 0.9, 0.9 fails at level 2.
            Assert.True(lowers ? value < cards.GetEffectValueAtLevel(id, level - 1) : value > cards.GetEffectValueAtLevel(id, level - 1));
        }
    }

    /// <summary>
    /// One row per bundle, so a newly shipped restaurant is covered without a change here.
    /// </summary>
    public static TheoryData<RestaurantId> Restaurants => new(ShippedPack.Value.Bundles.Select(b => b.RestaurantId));

    // A restaurant lends a card to the effects no card carries itself (its later entertainment rooms); mapping a card's
    // own effect to another card would leave that card doing nothing there.
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_restaurant_s_mapping_never_takes_a_card_s_own_effect_away_from_it(RestaurantId restaurant)
    {
        var pack = ShippedPack.Value;
        // The table stores effects as plain values, so both sides are cast to CardEffectType
        // before they are compared.
        var ownEffects = pack.Get<CollectibleCardsEntity>().Params.Select(c => (CardEffectType)c.EffectType).ToHashSet();
        var mapping = pack.Bundles.Single(b => b.RestaurantId == restaurant).CardEffectsMappingEntity.Params;

        Assert.DoesNotContain(mapping, row => ownEffects.Contains((CardEffectType)row.EffectType));
    }
}
