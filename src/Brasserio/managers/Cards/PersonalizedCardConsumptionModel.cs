/*
 * Chooses the card a personalized card turns into and carries out the opening. SimulateConsume
 * makes the choice without spending or granting anything, so a preview can call it too. Consume
 * checks that a unit is held, takes it off, chooses through SimulateConsume and hands the copies
 * to the processor. A random choice is drawn afresh on each call, so a previewed random card need
 * not be the one granted.
 */
using Brasserio.Features.Cards.Data;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Device;

namespace Brasserio.Features.Cards;

/// <summary>Opens personalized cards: the first legendary the player lacks, else a random one, granted as copies.</summary>
public sealed class PersonalizedCardConsumptionModel(IPersonalizedCardsData data, IGameItemCollectionProvider items,
    IGameItemProcessorFacade processor, ICardsCollectionProvider cards, IRandomNumberService random)
    : AbstractDisposableFeature, IPersonalizedCardConsumptionModifier
{
    public GameItemType GameItemType => GameItemType.PersonalizedCollectibleCard;

    public CardId[] GetExcludedCards() => data.ExcludedCardIds.ToArray();

    public PersonalizedCardConsumptionResult SimulateConsume(int subType)
    {
        var excluded = data.ExcludedCardIds;
        var pool = cards.OfRarity(data.Rarity).Where(b => !excluded.Contains(b.Provider.CardId)).ToArray();
        // The collection's order decides: with the first card owned and the next two not, the
        // second is chosen until the player has it.
        var unowned = pool.FirstOrDefault(b => !b.Provider.HasAny.CurrentValue);
        if (unowned != null) return new(data.UnownedCardAmount, true, unowned.Provider.CardId);
        if (pool.Length == 0) throw new InvalidOperationException($"No {data.Rarity} card outside the excluded ones can be chosen.");
        return new(data.RandomCardAmount, false, pool[random.Range(0, pool.Length)].Provider.CardId);
    }

    public IRewardItem[] Consume(IRewardItem rewardItem)
    {
        // Opening a personalized card the player does not hold grants nothing, as a chest does.
        if (!items.Contains(GameItemType, rewardItem.SubType)) return [];
        var item = items.Item(GameItemType, rewardItem.SubType);
        if (!item.HasAny.CurrentValue) return [];
        item.DeductAmount(1);
        // The choice comes before the grant, because granting copies changes which cards count as
        // unowned.
        var choice = SimulateConsume(rewardItem.SubType);
        IRewardItem card = new RewardItem(GameItemType.CollectibleCard, (int)choice.CardId, choice.Amount);
        processor.Process(card);
        return [card];
    }
}
