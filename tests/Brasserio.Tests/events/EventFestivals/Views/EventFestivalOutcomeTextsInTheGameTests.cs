using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>
/// What the stall and its quit panel say a leave does, played to each outcome in a booted game, and what the leave
/// then does: the words promise the prizes the player goes home with.
/// </summary>
public sealed class EventFestivalOutcomeTextsInTheGameTests : IDisposable
{
    private readonly FestivalStall _stall = new();

    public void Dispose() => _stall.Dispose();

    public enum Reached { APrize, TheTopLevel, TheBananaPeel }

    [Theory]
    [InlineData(Reached.APrize, "If you leave now, you miss the top prize.", true, false)]
    [InlineData(Reached.TheTopLevel, "The top prize is yours: leave now to take it with your prizes.", true, true)]
    [InlineData(Reached.TheBananaPeel, "Continue to keep your prizes, or leave without them.", false, false)]
    public void The_quit_panel_says_what_leaving_the_run_does_and_leaving_does_it(Reached reached, string said, bool keepsPrizes, bool takesTopPrize)
    {
        _stall.StartRun();
        _stall.Pick(bananaPeel: false);
        if (reached == Reached.TheTopLevel)
            while (!_stall.Run.IsMaxLevel.CurrentValue) _stall.Pick(bananaPeel: false);
        if (reached == Reached.TheBananaPeel)
        {
            while (!_stall.HasBananaPeel) _stall.Pick(bananaPeel: false);
            _stall.Pick(bananaPeel: true);
            // The stall itself says the same under the banana peel, beside its continue buttons.
            Assert.Equal(said, Text(_stall.View.BasicPanelView.PanelRoot, "FoundBananaPeelDescriptionText"));
        }
        FestivalStall.Tap(_stall.View.CloseButton);
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalQuitPanelView>());
        var quit = _stall.Game.Resolve<EventFestivalQuitPanelController>().View;
        Assert.Equal(said, Text(quit.BasicPanelView.PanelRoot, "Description"));

        // A run left with its prizes ends won and is paid by the reward panel; a lost one starts over empty-handed.
        var endedWon = false;
        using var states = R3.ObservableSubscribeExtensions.Subscribe(_stall.Run.State, state => endedWon |= state == EventFestivalRunState.EndedSuccess);
        FestivalStall.Tap(quit.LeaveButton);
        _stall.Boot.RunUntil(() => _stall.Run.State.CurrentValue == EventFestivalRunState.PreRunning, 600);
        Assert.Equal(keepsPrizes, endedWon);
        Assert.Equal(takesTopPrize, _stall.Run.ReceivedTopReward);
    }

    private static string Text(UiNode root, string name) => Find(root, name) is UiText text ? text.Text : throw new InvalidOperationException($"no text {name}");

    private static UiNode? Find(UiNode node, string name)
    {
        if (node.Name == name) return node;
        foreach (var child in node.Children)
            if (Find(child, name) is { } found) return found;
        return null;
    }
}
