using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.Panels;
using Brasserio.Tests.Events.EventFestivals.Views;

namespace Brasserio.Tests.Ui.Panels;

/// <summary>A panel animating out, tapped again as an impatient player does: the taps land nowhere.</summary>
public sealed class ClosingPanelTapsInTheGameTests : IDisposable
{
    private readonly FestivalStall _stall = new();

    public void Dispose() => _stall.Dispose();

    [Fact]
    public void Taps_on_the_festival_start_panel_while_it_animates_out_press_neither_its_play_button_nor_what_lies_beneath()
    {
        _stall.Open.OpenPanel<EventFestivalPanelView>();
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalStartPanelView>());
        _stall.Boot.Pump.RunSeconds(1);
        var start = _stall.Game.Resolve<EventFestivalStartPanelController>().View;
        var play = (UiNode)start.PlayFreeButton;
        var ui = _stall.Boot.Game.Ui.Root;
        ui.Layout();
        var at = play.ScreenRect.Center;

        Tap(at);
        Assert.Equal(EventFestivalRunState.Running, _stall.Run.State.CurrentValue);
        var panel = (AnimatedPanelView)start.BasicPanelView;
        Assert.True(panel.IsClosing);
        // A double and a triple click: the next taps come while the panel still shows on its way out.
        Tap(at);
        Assert.True(panel.IsClosing);
        Assert.Null(ui.HitTest(at)?.FindInParents<IPointerHandler>());
        Tap(at);

        Assert.Empty(_stall.Boot.EngineLog.Errors());
        _stall.Boot.RunUntil(() => !_stall.IsOpen<EventFestivalStartPanelView>());
        Assert.False(_stall.View.PrizesView.RewardPrizeItems.Any(slot => slot.ToolTipView.IsVisible), "a tap went through to a prize slot");
    }

    // The player's finger: a press in one frame, the release in the next.
    private void Tap(System.Numerics.Vector2 at)
    {
        _stall.Boot.Game.FeedInput(new InputFrame(at, true));
        _stall.Boot.Pump.Step();
        _stall.Boot.Game.FeedInput(new InputFrame(at, false));
        _stall.Boot.Pump.Step();
    }
}
