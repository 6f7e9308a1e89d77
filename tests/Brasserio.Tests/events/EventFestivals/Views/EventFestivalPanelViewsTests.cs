/*
 * Builds festival panels on a test canvas and checks what they expose, with no festival run behind
 * them. The first test opens the start panel and sends a tap through the scene to its visible
 * button. The second reads the prize views that the quit and reward panels share through their
 * base type, and never opens either panel.
 */
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Panels;
using R3;

namespace Brasserio.Tests.Events.EventFestivals.Views;

public sealed class EventFestivalPanelViewsTests : IDisposable
{
    private readonly PanelScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_start_panel_shows_one_way_in_and_its_button_takes_the_tap(bool free)
    {
        var view = new EventFestivalStartPanelView(_scene.Canvas, _scene.Game.ProjectScope.Resolve<R3.FrameProvider>());
        // Exactly one of the two flags is on per case, and the same `free` value later picks the
        // button to subscribe to and the node to tap.
        view.IsPlayFreeButtonVisible = free;
        view.IsPlayGemsButtonVisible = !free;
        view.Open();
        _scene.Pump.RunSeconds(0.5);
        var taps = 0;
        (free ? view.PlayFreeButton : view.PlayGemsButton).OnButtonClicked().Subscribe(_ => taps++);

        _scene.Tap(free ? view.PlayFreeButtonNode : view.PlayGemsButtonNode);

        Assert.Equal(1, taps);
    }

    [Fact]
    public void The_quit_and_reward_panels_each_hold_a_full_prize_row_and_every_grand_prize()
    {
        var logger = new RecordingLogger();
        var quit = new EventFestivalQuitPanelView(_scene.Canvas, _scene.Game.ProjectScope.Resolve<R3.FrameProvider>(), EventFestivalBoxAnimationConfig.Default, logger);
        var reward = new EventFestivalFullscreenRewardPanelView(_scene.Canvas, EventFestivalBoxAnimationConfig.Default, logger);

        foreach (var panel in new EventFestivalRewardPrizesPanelView[] { quit, reward })
        {
            Assert.Equal(EventFestivalRewardsConfig.PrizeRowSlots, panel.PrizesView.RewardPrizeItems.Count);
            // Sorting both sides makes the order of the items irrelevant, while a missing or
            // doubled variant still fails.
            Assert.Equal(Enum.GetValues<Features.EventFestivals.EventFestivalRewardVariant>().Order(), panel.TopPrizesView.TopPrizeItems.Select(i => i.RewardVariant).Order());
        }
        // Opposite values show that the two containers are switched independently.
        quit.IsRewardItemsContainerVisible = false;
        quit.IsTopPrizesContainerVisible = true;
        Assert.Equal((false, true), (quit.IsRewardItemsContainerVisible, quit.IsTopPrizesContainerVisible));
    }
}
