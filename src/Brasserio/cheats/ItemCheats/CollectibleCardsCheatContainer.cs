/*
 * Reaches the cards through one lookup, Card, which gives the modifier of a card's bundle or null,
 * so the grants, the reset and the inventory pass over ids without a bundle. Chests take another
 * path: a fake opening draws from the distribution provider, a real one goes through the
 * consumption modifier, and both lists end in ChestReport. The single-card buttons read CardId,
 * the chest buttons ChestType, at the time of the press.
 */
using System.ComponentModel;
using System.Globalization;
using System.Text;
using Brasserio.Engine.Logging;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.Cheats;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.ItemCheats;

/// <summary>Grants, maxes out and resets collectible cards, and opens card chests for real or only to see what they hold.</summary>
[Category("GameItem: Collectible Cards")]
public sealed class CollectibleCardsCheatContainer : AbstractCheatContainer
{
    private readonly IEngineLog _log;
    private readonly ICardsData _data;
    private readonly ICardsCollectionProvider _cards;
    // Made at the first chest: the grant pipeline behind them is more than the panel needs to come up.
    private readonly Lazy<IChestDistributionProvider> _chests;
    private readonly Lazy<IDebugChestConsumptionModifier> _chestConsumption;

    public CollectibleCardsCheatContainer(IEngineLog log, ICardsData data, ICardsCollectionProvider cards, Lazy<IChestDistributionProvider> chests,
        Lazy<IDebugChestConsumptionModifier> chestConsumption, IDisposer disposer) : base(disposer)
    {
        _log = log;
        _data = data;
        _cards = cards;
        _chests = chests;
        _chestConsumption = chestConsumption;
    }

    [Sort(10)]
    public CardId CardId { get; set; } = CardId.Common0;

    /// <summary>
    /// Starts at 0, so Give Amount has nothing to add until a number is typed.
    /// </summary>
    [Sort(11)]
    public int Amount { get; set; }

    [Sort(12), DisplayName("Give Amount")]
    public void GiveAmount() => Card(CardId)?.AddAmount(Amount);

    /// <summary>
    /// Adds the cost without looking at what the card already holds, so a second press asks for the
    /// same number of parts again.
    /// </summary>
    [Sort(13), DisplayName("Max out Card")]
    public void GiveMax() => MaxOut(CardId);

    [Sort(20), DisplayName("Get All")]
    public void GetAll()
    {
        foreach (var card in Enum.GetValues<CardId>()) Card(card)?.AddAmount(1);
    }

    [Sort(21), DisplayName("Max out All")]
    public void GiveMaxAll()
    {
        foreach (var card in Enum.GetValues<CardId>()) MaxOut(card);
    }

    [Sort(22), DisplayName("Reset All")]
    public void ResetAll()
    {
        foreach (var id in Enum.GetValues<CardId>())
        {
            // Deducts exactly what the card holds, so the request can't exceed the amount. Only
            // parts are taken here; the level is not written.
            if (Card(id) is { } card) card.DeductAmount(card.Amount.CurrentValue);
        }
    }

    [Sort(30)]
    public ChestType ChestType { get; set; } = ChestType.Small;

    /// <summary>
    /// The drawn list goes to the report alone; nothing here hands it on to the cards.
    /// </summary>
    [Sort(31), DisplayName("Fake Open Chest")]
    public void FakeOpenChest() => _log.Log(ChestReport(_chests.Value.DrawCards(ChestType)));

    /// <summary>The chest's cards are granted once, by the chest consumption itself.</summary>
    [Sort(32), DisplayName("Open Chest")]
    public void OpenChest() => _log.Log(ChestReport(_chestConsumption.Value.GiveAndConsumeChest(ChestType)));

    [Sort(40), DisplayName("Log Card Inventory")]
    public void LogInfo()
    {
        var report = new StringBuilder("[Cheats] Card inventory");
        foreach (var id in Enum.GetValues<CardId>())
        {
            if (Card(id) is not { } card) continue;
            report.AppendLine().Append(CultureInfo.InvariantCulture,
                $"{id} ({(int)id}) {LocalizationService.CardName(id)}: level {card.Level.CurrentValue}, {card.Amount.CurrentValue} parts, "
                + $"{card.RelativeAmount.CurrentValue}/{card.NextLevelCost.CurrentValue} to the next level, {card.Effect} {card.EffectValue.CurrentValue}");
        }
        _log.Log(report.ToString());
    }

    // The maximum level's whole cost goes on top of the parts the card has.
    private void MaxOut(CardId id) => Card(id)?.AddAmount(_data.GetCostAtLevel(id, _data.GetMaxLevel(id)));

    // A chain stage holds no cards.
    private ICardGameItemModifier? Card(CardId id) => _cards.TryGet(id, out var bundle) ? bundle.Modifier : null;

    private string ChestReport(IReadOnlyList<IRewardItem> items)
    {
        // Other rewards in the chest stay out of the totals. The filtered list is made once
        // because it is walked again for the total, for each rarity and for the lines.
        var cards = items.Where(i => i.GameItemType == GameItemType.CollectibleCard).ToList();
        // Amounts are summed before the cast cuts the fraction: two items of 1.5 count as 3 parts,
        // not 2.
        var report = new StringBuilder("[Cheats] ").Append(ChestType).Append(" chest: ")
            .Append((int)cards.Sum(c => c.Amount)).Append(" parts");
        // Each rarity is listed, with 0 where the chest holds none of it.
        foreach (var rarity in Enum.GetValues<CardRarity>())
            report.Append(", ").Append(rarity).Append(' ').Append((int)cards.Where(c => _data.GetRarity((CardId)c.SubType) == rarity).Sum(c => c.Amount));
        // One line an item, not a card: a card that comes in two items has two lines.
        foreach (var item in cards)
        {
            var id = (CardId)item.SubType;
            report.AppendLine().Append(CultureInfo.InvariantCulture,
                $"{id} ({(int)id}) {LocalizationService.CardName(id)}: {item.Amount} parts, {_data.GetRarity(id)}");
        }
        return report.ToString();
    }
}
