/*
 * Tests the row that collects a run's prizes, built alone on a FestivalViewStage whose time moves
 * only when a test runs it. Most tests feed prizes in through TryAddRewardPrize, which returns the
 * slot a prize landed in, and then read that slot's state. The rest cover the row's life after
 * that: reset, overflow, game over with continue, and the hover of a single slot. Errors go to a
 * recording logger, so a test can demand silence or one exact message.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.GameItems;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventFestivals.Views;

public sealed class EventFestivalRewardPrizesViewTests
{
    private static readonly EventFestivalPrizeGlyph Gem = EventFestivalPrizeGlyph.OfIcon("Gem");
    private static readonly EventFestivalPrizeGlyph Chest = EventFestivalPrizeGlyph.OfPicture("Chest", Brasserio.Engine.Palette.RareLight);

    private readonly FestivalViewStage _stage = new();
    private readonly RecordingLogger _logger = new();

    private EventFestivalRewardPrizesView Row(int slots = 3) =>
        new(_stage.Root, EventFestivalBoxAnimationConfig.Default, _stage.Tweens, _logger, slots);

    /// <summary>
    /// The default amount of 5 is what the amount texts are compared with below, unless a test
    /// passes its own.
    /// </summary>
    private static RewardItem Prize(GameItemType type, int subType = 0, double amount = 5) => new(type, subType, amount);

    // Each prize in turn, and the slot it lands in.
    [Theory]
    [InlineData("Gems", 0)]
    [InlineData("Gems Gems", 0, 0)]
    [InlineData("Gems ChainCoins Gems", 0, 1, 0)]
    [InlineData("Chest:2 Chest:3 Chest:2", 0, 1, 0)]
    [InlineData("ChainCoins Gems ManagerPoints ChainCoins", 0, 1, 2, 0)]
    public void A_prize_of_a_kind_in_the_row_reuses_its_slot_and_a_new_kind_takes_the_first_free_one(string prizes, params int[] slots)
    {
        var row = Row();
        // ToArray forces the prizes in one by one, in order, before anything is checked; the slot
        // a prize gets depends on those before it.
        var landed = prizes.Split(' ').Select(Parse).Select(p => row.TryAddRewardPrize(p, Gem, updateText: false)).ToArray();

        // Kind means type and sub type together: "Chest:2 Chest:3 Chest:2" gives 0, 1, 0, as the
        // second chest differs only in sub type. A null slot would give index -1 and fail.
        Assert.Equal(slots, landed.Select(slot => row.RewardPrizeItems.ToList().IndexOf(slot!)));
        Assert.Empty(_logger.Errors);
    }

    [Fact]
    public void A_landed_prize_shows_its_icon_and_text_while_the_caller_still_holds_them_back()
    {
        var row = Row();
        var slot = row.TryAddRewardPrize(Prize(GameItemType.CollectibleCardsChest, 2, 3), Chest, updateText: true)!;

        Assert.Equal((GameItemType.CollectibleCardsChest, 2, false), (slot.GameItemType, slot.SubType, slot.IsFree));
        Assert.Equal(Chest, slot.IconSprite);
        Assert.Equal(LocalizationService.EventFestivalRewardPrizes(GameItemType.CollectibleCardsChest, 3), slot.AmountText);
        // The item container is on, but AreItemsVisible stays false: filling a slot does not
        // reveal its icon and text, which is left to the caller.
        Assert.Equal((true, false, false), (slot.IsItemContainerVisible, slot.IsGameOverVisible, slot.AreItemsVisible));

        // Same type and sub type, so the same slot is reused; with updateText false its text must
        // still read 3, not 1 or a sum of 4.
        row.TryAddRewardPrize(Prize(GameItemType.CollectibleCardsChest, 2, 1), Chest, updateText: false);
        Assert.Equal(LocalizationService.EventFestivalRewardPrizes(GameItemType.CollectibleCardsChest, 3), slot.AmountText);
    }

    [Fact]
    public void After_a_reset_every_slot_is_free_again_though_it_keeps_its_old_kind()
    {
        var row = Row();
        row.TryAddRewardPrize(Prize(GameItemType.Gems), Gem, false);
        row.TryAddRewardPrize(Prize(GameItemType.ChainCoins), Gem, false);

        row.ResetRewardPrizes();

        Assert.All(row.RewardPrizeItems, slot => Assert.Equal((true, false, false), (slot.IsFree, slot.IsItemContainerVisible, slot.IsGameOverVisible)));
        // IsFree, not the kind left behind, decides whether a slot can be taken: ManagerPoints
        // goes into slot 0 although that still says Gems.
        Assert.Equal(GameItemType.Gems, row.RewardPrizeItems[0].GameItemType);
        Assert.Same(row.RewardPrizeItems[0], row.TryAddRewardPrize(Prize(GameItemType.ManagerPoints), Gem, false));
    }

    [Fact]
    public void A_prize_with_no_slot_left_is_logged_and_counted_on_the_last_slot_which_is_reported_as_its_place()
    {
        var row = Row(slots: 2);
        row.TryAddRewardPrize(Prize(GameItemType.Gems), Gem, true);
        var last = row.TryAddRewardPrize(Prize(GameItemType.ChainCoins), Gem, true)!;

        // Both slots are taken by other kinds, so this third kind has nowhere to go.
        var overflow = row.TryAddRewardPrize(Prize(GameItemType.ManagerPoints, amount: 7), Gem, true);

        Assert.Same(last, overflow);
        Assert.Equal([EventFestivalRewardPrizesView.NoFreeSlotError], _logger.Errors);
        // The overflow only raises ExtraCount. The slot keeps its kind, and its text still shows 5
        // rather than 7 or 12, even though updateText was true.
        Assert.Equal((GameItemType.ChainCoins, 1), (last.GameItemType, last.ExtraCount));
        Assert.Equal(LocalizationService.EventFestivalRewardPrizes(GameItemType.ChainCoins, 5), last.AmountText);

        row.ResetRewardPrizes();
        Assert.Equal(0, last.ExtraCount);
    }

    [Fact]
    public void On_game_over_every_slot_bounces_then_is_marked_lost_and_grey_and_a_continue_gives_them_back()
    {
        var row = Row();
        row.TryAddRewardPrize(Prize(GameItemType.Gems), Gem, false);
        row.TryAddRewardPrize(Prize(GameItemType.ChainCoins), Gem, false);

        row.PlayRewardPrizesGameOverAnimation(UiMaterial.Grayscale);
        // Half the punch duration is still inside the bounce, so no slot may be marked yet. The
        // next run brings the total to one and a half durations, past its end.
        _stage.Run(EventFestivalBoxAnimationConfig.Default.RewardPunchDuration / 2f);
        Assert.All(row.RewardPrizeItems, slot => Assert.False(slot.IsGameOverVisible));

        _stage.Run(EventFestivalBoxAnimationConfig.Default.RewardPunchDuration);
        // The mark and the grey cover all three slots, including the third, which never held a
        // prize.
        Assert.All(row.RewardPrizeItems, slot => Assert.Equal((true, UiMaterial.Grayscale), (slot.IsGameOverVisible, slot.IconMaterial)));

        row.SetContinueState();
        // A null material means the icon is drawn without the grey again.
        Assert.All(row.RewardPrizeItems, slot => Assert.Equal((false, (UiMaterial?)null), (slot.IsGameOverVisible, slot.IconMaterial)));
    }

    [Fact]
    public void A_slot_hovers_while_shown_holds_still_while_hidden_and_starts_afresh_when_shown_again()
    {
        var slot = Row().RewardPrizeItems[0];
        // The resting height is read before any time passes, so it is the hover's starting point.
        var rest = slot.RewardItemTransform.AnchoredPosition.Y;
        _stage.Run(0.5f);
        Assert.NotEqual(rest, slot.RewardItemTransform.AnchoredPosition.Y);

        slot.IsVisible = false;
        var held = slot.RewardItemTransform.AnchoredPosition.Y;
        _stage.Run(0.5f);
        Assert.Equal(held, slot.RewardItemTransform.AnchoredPosition.Y);

        slot.IsVisible = true;
        // No time runs between showing the slot and this check, so showing it must itself put the
        // item back at its start.
        Assert.Equal(rest, slot.RewardItemTransform.AnchoredPosition.Y);
    }

    private static RewardItem Parse(string text)
    {
        // "Chest:2" becomes a card chest of sub type 2; any other word must be a GameItemType
        // name, or Enum.Parse throws.
        var parts = text.Split(':');
        return parts[0] == "Chest"
            ? Prize(GameItemType.CollectibleCardsChest, int.Parse(parts[1]))
            : Prize(Enum.Parse<GameItemType>(parts[0]));
    }
}
