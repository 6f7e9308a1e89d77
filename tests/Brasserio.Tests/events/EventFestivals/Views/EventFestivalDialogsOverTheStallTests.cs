/*
 * Plays a stall in a booted game and opens a panel over it, to check that the panel lies on top
 * both for clicks and for drawing. The first test clicks through the info or quit panel at the
 * place of each box and expects an untouched run; the second loses a run and compares places in
 * the draw order. Both work on the one FestivalStall that is made for the test and disposed after
 * it.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>A panel opened over a running stall covers its boxes and takes the taps on them.</summary>
public sealed class EventFestivalDialogsOverTheStallTests : IDisposable
{
    private readonly FestivalStall _stall = new();

    public void Dispose() => _stall.Dispose();

    [Theory]
    [InlineData(typeof(EventFestivalInfoPanelView))]
    [InlineData(typeof(EventFestivalQuitPanelView))]
    public void A_click_on_the_dialog_where_a_box_stands_behind_it_opens_no_box(Type dialog)
    {
        _stall.StartRun();
        FestivalStall.Tap(dialog == typeof(EventFestivalInfoPanelView) ? _stall.View.InfoButton : _stall.View.CloseButton);
        _stall.Boot.RunUntil(() => _stall.Panels.IsPanelOpen(dialog));
        _stall.Boot.Pump.RunSeconds(1);

        foreach (var box in _stall.View.ChestRewardItems)
        {
            var at = ((UiNode)box.OpenButton).ScreenRect.Center;
            // Press and release are fed as raw input at the box's place, with a frame for each, so
            // the game itself decides which node there gets the click.
            _stall.Boot.Game.FeedInput(new InputFrame(at, true));
            _stall.Boot.Pump.Step();
            _stall.Boot.Game.FeedInput(new InputFrame(at, false));
            _stall.Boot.Pump.Step();
        }
        // A box opened by mistake would need time to change the run, so the state is read two
        // seconds later.
        _stall.Boot.Pump.RunSeconds(2);

        Assert.Equal((EventFestivalRunState.Running, 1, false, true),
            (_stall.Run.State.CurrentValue, _stall.Run.Level.CurrentValue, _stall.Run.HasRewards, _stall.Run.CanPick));
        Assert.False(_stall.View.IsClickInterceptorEnabled);
    }

    [Fact]
    public void The_banana_peel_and_its_words_are_drawn_under_the_info_panel_opened_over_the_lost_run()
    {
        _stall.StartRun();
        while (!_stall.HasBananaPeel) _stall.Pick(bananaPeel: false);
        _stall.Pick(bananaPeel: true);
        FestivalStall.Tap(_stall.View.InfoButton);
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalInfoPanelView>());

        var order = _stall.Boot.Game.ProjectScope.Resolve<Services.Ui.GameUi>().Root.DrawOrder().ToList();
        var info = _stall.Game.Resolve<EventFestivalInfoPanelView>().BasicPanelView.PanelRoot;

        var words = order.FindIndex(n => n.Name == "FoundBananaPeelText");
        // FindIndex gives -1 for a node that isn't there. Missing words then fall below the range,
        // and a missing panel leaves an upper end of -1, so the check fails in both cases.
        Assert.InRange(words, 0, order.FindIndex(n => IsIn(n, info)));
    }

    /// <summary>
    /// Climbs from the node to the root; the panel counts as being in itself, and running out of
    /// parents means false.
    /// </summary>
    private static bool IsIn(UiNode? node, UiNode panel)
    {
        for (; node is not null; node = node.Parent)
            if (node == panel) return true;
        return false;
    }
}
