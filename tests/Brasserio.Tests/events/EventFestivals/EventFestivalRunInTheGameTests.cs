/*
 * Plays festival runs through the models of a booted game, so that picks, gems, owned items, the
 * savegame and the event bus are checked working together. A test first calls Festival(), which
 * boots the game, fills _game, sets a festival that has already started and begins recording into
 * _events; the test then drives the returned run through PickBox. The other models come from the
 * same game scope, so the effects of a run can be read back from them.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.Currencies;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardedVideos;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Events.EventFestivals;

/// <summary>Festival runs played by the booted game's own models, a festival of variant 0 set as the cheat panel sets one.</summary>
public sealed class EventFestivalRunInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new(new GameBootOptions { AdOutcome = LocalAdOutcome.Complete });
    /// <summary>
    /// Filled by the subscription in Festival() as type, level and payment type, such as
    /// "RunContinued 2 ad", with "-" where the payment type is null.
    /// </summary>
    private readonly List<string> _events = [];
    /// <summary>
    /// Null until Festival() has booted the game, so nothing can be resolved before that call.
    /// </summary>
    private Scope _game = null!;

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void A_watched_continue_video_brings_a_run_lost_in_the_first_stage_back_once()
    {
        var run = Festival();
        var video = _game.Resolve<IRewardedVideoCollectionProvider>()[AdLocation.ContinueEventFestival];
        run.TryStart();
        PickBox(run, bananaPeel: false);
        PickBox(run, bananaPeel: true);
        _boot.RunUntil(() => video.IsAvailable.CurrentValue);
        Assert.True(run.IsVideoButtonVisible.CurrentValue);

        run.ShowVideo();
        _boot.RunUntil(() => run.State.CurrentValue == EventFestivalRunState.Running, maxFrames: 3600);

        Assert.Equal(["RunContinued 2 ad"], _events.Where(e => e.StartsWith("RunContinued")));
        // The continue leaves the peel's box out and PickBox skips that box, so a prize must be
        // taken before the peel can be hit again. Level 3 still belongs to stage 1, so the hidden
        // video button below comes from the video already used, not from the stage.
        PickBox(run, bananaPeel: false);
        PickBox(run, bananaPeel: true);
        Assert.Equal(EventFestivalRunState.GameOver, run.State.CurrentValue);
        Assert.False(run.IsVideoButtonVisible.CurrentValue);
    }

    [Fact]
    public void A_whole_run_to_the_top_prize_then_a_run_lost_at_level_3_and_continued_by_gems()
    {
        var run = Festival();
        var gems = _game.Resolve<IGemModifier>();
        var items = _game.Resolve<IGameItemCollectionProvider>();
        var start = gems.Amount.CurrentValue;

        Assert.True(run.TryStart());
        var gemPrizes = 0d;
        while (!run.IsMaxLevel.CurrentValue)
        {
            var prize = PickBox(run, bananaPeel: false).Prize!;
            if (prize.GameItemType == GameItemType.Gems) gemPrizes += prize.Amount;
        }
        // Leaving a running run that holds prizes ends it as a success, the state from which the
        // claim pays out.
        run.Leave();
        run.ClaimRewards();

        Assert.True(run.ReceivedTopReward);
        // The first run costs no entry, so the gem prizes are the whole difference.
        Assert.Equal(start + gemPrizes, gems.Amount.CurrentValue);
        Assert.True(items.Item(GameItemType.AvatarCustomization, 166).HasAny.CurrentValue && items.Item(GameItemType.AvatarCustomization, 167).HasAny.CurrentValue);
        Assert.Equal(["RunStarted 1 free", .. Enumerable.Range(2, 17).Select(l => $"LevelProgressed {l} -"), "RewardsClaimed 18 -"], _events);

        _events.Clear();
        var beforeSecond = gems.Amount.CurrentValue;
        Assert.True(run.TryStart());
        var pot = new List<RewardItem>();
        for (var level = 1; level < 3; level++) pot.Add(PickBox(run, bananaPeel: false).Prize!);
        Assert.Single(run.Boxes, b => b.IsGameOver);
        Assert.Equal(EventFestivalPickResult.BananaPeel, PickBox(run, bananaPeel: true).Result);
        Assert.True(run.TryContinue());

        // The second run pays the entry of 25 and the continue in stage 1 costs 10. Gems in the
        // pot are not counted yet, because they are paid out at the claim.
        Assert.Equal(beforeSecond - 25 - 10, gems.Amount.CurrentValue);
        // The run merges prizes of the same type and subtype, so the single picks are grouped the
        // same way, in order of first appearance.
        Assert.Equal(pot.GroupBy(p => (p.GameItemType, p.SubType)).Select(g => (g.Key.GameItemType, g.Sum(p => p.Amount))),
            run.RewardItems.Select(i => (i.GameItemType, i.Amount)));
        var saved = _game.Resolve<Savegame>().Data.EventFestivalsSavegame;
        Assert.Equal((EventFestivalRunState.Running, 3, 1), (saved.EventFestivalRunSavegame.State, saved.EventFestivalRunSavegame.Level, saved.EventFestivalRunSavegame.Stage));
        var festival = Assert.Single(saved.EventFestivalCollectionSavegame.EventFestivalMetaContainerSavegames).EventFestivalMetaSavegame;
        Assert.Equal((2, 1), (festival.TotalRuns, festival.TotalContinues));
        Assert.Equal(["RunStarted 1 purchase", "LevelProgressed 2 -", "LevelProgressed 3 -", "RunContinued 3 purchase"], _events);
    }

    private IEventFestivalRunModifier Festival()
    {
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
        // Taken from the game's own clock, so that the festival counts as started an hour ago for
        // the models too.
        var now = _boot.Clock.GetUtcNow().UtcDateTime;
        _game.Resolve<IDebugEventFestivalCollectionModel>().SetEventFestival(new EventFestivalDto
        {
            Id = -100, RewardVariant = 0, MinVersion = new Version(0, 1), AnnounceAtUtc = now.AddDays(-4), StartAtUtc = now.AddHours(-1), EndAtUtc = now.AddDays(2),
        });
        _game.Resolve<IEventFestivalInteractionEventBus>().OnEvent.Subscribe(p => _events.Add($"{p.InteractionType} {p.Level} {p.PaymentType ?? "-"}"));
        return _game.Resolve<IEventFestivalRunModifier>();
    }

    // A tap on the level's box that holds a prize (or the banana peel), played out at once as the stall would.
    private static EventFestivalPickOutcome PickBox(IEventFestivalRunModifier run, bool bananaPeel)
    {
        // First throws when no box fits, so asking for a peel on a level without one fails the
        // test here.
        var box = Enumerable.Range(0, run.Boxes.Count).First(b => b != run.LeftOutBox && run.Boxes[b].IsGameOver == bananaPeel);
        var outcome = run.Pick(box);
        run.PickPlayed();
        return outcome;
    }
}
