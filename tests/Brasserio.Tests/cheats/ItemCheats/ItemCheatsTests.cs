/*
 * Exercises two cheat containers on a booted game: the general item cheat, which changes whichever
 * item its type and sub type select, and the card cheat, which gives, maxes and resets cards and
 * opens chests. Both are checked through the card collection, mostly by comparing card parts
 * before and after a press. Where a cheat reports its outcome only as text, the engine log is read
 * as well.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.ItemCheats;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.ItemCheats;

public sealed class ItemCheatsTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public ItemCheatsTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private IGameItemCollectionProvider Items => Game.Resolve<IGameItemCollectionProvider>();
    private double CardParts(CardId id) => Game.Resolve<ICardsCollectionProvider>()[id].Provider.Amount.CurrentValue;
    /// <summary>
    /// Summing over the whole CardId enum shows a change to any card, including one a cheat was not
    /// meant to touch.
    /// </summary>
    private double AllCardParts() => Enum.GetValues<CardId>().Sum(CardParts);

    [Fact]
    public void Give_and_deduct_change_the_selected_item_and_its_amount_is_mirrored()
    {
        var cheat = Game.Resolve<GameItemCheatContainer>();
        cheat.GameItemType = GameItemType.CollectibleCard;
        cheat.SubType = (int)CardId.Common1;
        cheat.Amount = 5;

        cheat.GiveAmount();
        cheat.GiveAmount();
        // The same Amount serves giving and deducting: 5 + 5 - 3 = 7.
        cheat.Amount = 3;
        cheat.DeductAmount();

        Assert.Equal(7, CardParts(CardId.Common1));
        Assert.Equal(7, cheat.ActualAmount);
    }

    [Fact]
    public void A_sub_type_with_no_item_keeps_the_last_amount_and_stops_following_the_old_item()
    {
        var cheat = Game.Resolve<GameItemCheatContainer>();
        cheat.GameItemType = GameItemType.CollectibleCard;
        cheat.SubType = (int)CardId.Common1;
        // Amount is left at its default, which gives a single part, hence the 1 expected at the
        // end.
        cheat.GiveAmount();

        cheat.SubType = 999;
        // Goes to the old item directly, past the cheat. The card then holds 11 parts, but
        // ActualAmount must stay at 1 because the cheat no longer follows it.
        Items.Item(GameItemType.CollectibleCard, (int)CardId.Common1).AddAmount(10);

        Assert.Equal(1, cheat.ActualAmount);
    }

    [Theory]
    [InlineData("give", "GameItemType CollectibleCard is not supported")]
    [InlineData("deduct", "GameItemType CollectibleCard: 999 is not supported. Wrong SubType?")]
    [InlineData("clear", "GameItemType CollectibleCard is not supported")]
    public void A_change_of_an_item_that_does_not_exist_logs_why_and_changes_nothing(string button, string message)
    {
        var cheat = Game.Resolve<GameItemCheatContainer>();
        cheat.GameItemType = GameItemType.CollectibleCard;
        // No card has this sub type, so there is no item to change.
        cheat.SubType = 999;
        var before = AllCardParts();

        (button switch { "give" => (Action)cheat.GiveAmount, "deduct" => cheat.DeductAmount, _ => cheat.ClearAmount })();

        // The whole log entry must equal the message. Deducting names the sub type, while giving
        // and clearing name only the item type.
        Assert.Contains(message, _boot.EngineLog.Snapshot());
        // The total over all cards is unchanged, so the press did not fall through to some other
        // card either.
        Assert.Equal(before, AllCardParts());
    }

    [Fact]
    public void Maxing_a_card_adds_the_maximum_levels_whole_cost_on_top_of_its_parts()
    {
        var cheat = Game.Resolve<CollectibleCardsCheatContainer>();
        var data = Game.Resolve<ICardsData>();
        cheat.CardId = CardId.Rare0;
        cheat.Amount = 3;
        // The three parts given first show that GiveMax adds to what is owned instead of replacing
        // it.
        cheat.GiveAmount();

        cheat.GiveMax();

        // The whole cost goes on top; the card's own cap then keeps what is beyond its maximum level.
        var card = Game.Resolve<ICardsCollectionProvider>()[CardId.Rare0].Provider;
        // The cost at the maximum level is taken as the whole cost, with the three parts on top. A
        // cost of 100, for example, would give 103, cut back to MaxAmount if the card has one.
        var onTop = 3 + data.GetCostAtLevel(CardId.Rare0, data.GetMaxLevel(CardId.Rare0));
        Assert.Equal(card.HasMaxAmount ? Math.Min(onTop, card.MaxAmount) : onTop, CardParts(CardId.Rare0));
        Assert.True(card.IsMaxLevel.CurrentValue);
        cheat.ResetAll();
        // ResetAll clears the complete collection, not just the selected card.
        Assert.Equal(0, AllCardParts());
    }

    [Fact]
    public void Opening_a_chest_grants_its_cards_once_and_a_fake_opening_grants_none()
    {
        var cheat = Game.Resolve<CollectibleCardsCheatContainer>();
        cheat.ChestType = ChestType.Small;
        var before = AllCardParts();

        // Done first, so that the total from before the test serves both openings.
        cheat.FakeOpenChest();
        Assert.Equal(before, AllCardParts());
        cheat.OpenChest();

        // The latest matching entry is used, so it belongs to the real opening even if the fake
        // one logged the same heading.
        var report = _boot.EngineLog.Snapshot().Last(line => line.StartsWith("[Cheats] Small chest: "));
        // Cuts out the number between the heading and " parts", so "[Cheats] Small chest: 12
        // parts" gives 12.
        var drawn = int.Parse(report["[Cheats] Small chest: ".Length..report.IndexOf(" parts", StringComparison.Ordinal)]);
        // Without this check a chest that drew nothing would pass the comparison below.
        Assert.True(drawn > 0);
        Assert.Equal(before + drawn, AllCardParts());
    }
}
