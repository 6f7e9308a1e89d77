using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>The stall's panels in a booted game: opened, started, played, left and paid as a player would.</summary>
public sealed class EventFestivalPanelInTheGameTests : IDisposable
{
    private readonly FestivalStall _stall = new();

    public void Dispose() => _stall.Dispose();

    [Fact]
    public void Opening_the_stall_without_a_run_opens_the_start_panel_over_it_and_leaving_that_closes_both()
    {
        _stall.Open.OpenPanel<EventFestivalPanelView>();
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalStartPanelView>());
        Assert.True(_stall.IsOpen<EventFestivalPanelView>());
        var start = _stall.Game.Resolve<EventFestivalStartPanelController>().View.BasicPanelView.Object;
        Assert.True(start.SiblingIndex > _stall.View.BasicPanelView.Object.SiblingIndex, "the start panel draws over the stall");

        _stall.Game.Resolve<EventFestivalStartPanelController>().Close();
        _stall.Boot.RunUntil(() => !_stall.Panels.IsAnyPanelOpen.CurrentValue);
        Assert.Equal(EventFestivalRunState.PreRunning, _stall.Run.State.CurrentValue);
    }
}
