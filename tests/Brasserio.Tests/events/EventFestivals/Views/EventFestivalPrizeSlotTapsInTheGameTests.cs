/*
 * Boots a whole game through FestivalStall, starts a run and taps prize slots before and after the
 * first prize is won.
 */
using Brasserio.Engine.Ui;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>The prize row's slots tapped during a run: a slot explains the prize it holds, an empty one explains nothing.</summary>
public sealed class EventFestivalPrizeSlotTapsInTheGameTests : IDisposable
{
    private readonly FestivalStall _stall = new();

    public void Dispose() => _stall.Dispose();

    [Fact]
    public void A_tap_on_an_empty_slot_opens_no_tooltip_and_one_on_the_slot_of_a_won_prize_names_it()
    {
        _stall.StartRun();
        var slots = _stall.View.PrizesView.RewardPrizeItems;
        _stall.Boot.Game.Ui.Root.Layout();

        // The last slot is tapped while nothing has been won, then every slot is checked, so a
        // tooltip opening on a neighbour fails too.
        HudTests.Tap(_stall.Boot, (UiNode)slots[^1].ToolTipView.OpenButton);
        _stall.Boot.Pump.Step(5);
        Assert.All(slots, slot => Assert.False(slot.ToolTipView.IsVisible, "an empty slot explained a prize"));

        _stall.Pick(bananaPeel: false);
        // Single also proves that one pick filled exactly one slot.
        var won = slots.Single(slot => !slot.IsFree);
        _stall.Boot.Game.Ui.Root.Layout();
        HudTests.Tap(_stall.Boot, (UiNode)won.ToolTipView.OpenButton);
        _stall.Boot.Pump.Step(5);
        Assert.True(won.ToolTipView.IsVisible);
        Assert.False(string.IsNullOrWhiteSpace(won.ToolTipView.Title));
    }
}
