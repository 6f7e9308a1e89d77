/*
 * Plays the rating prompt through a fully booted game whose native review service is replaced by
 * one that rejects each request. The constructor steps the game until its scene runs; each test
 * then opens the prompt, taps a button or presses back, and advances the virtual clock so that
 * panels can open and close. Outcomes are read from the panel service, the stored record, the
 * gems, the engine log and the fake's request counter. Disposing the game also fails a test whose
 * subscribers let an exception through.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeedbackPanel;
using Brasserio.Features.Management;
using Brasserio.Features.Tables;
using Brasserio.Features.Panels;
using Brasserio.Features.RateUs;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Promises;
using Brasserio.Services.CloseGame;
using Brasserio.Services.InAppReview;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;
using R3;

namespace Brasserio.Tests.Social.RateUs;

/// <summary>The prompt's two answers in the booted game, with a store review that fails.</summary>
public sealed class RateUsPanelTests : IDisposable
{
    private readonly FailingReview _review = new();
    private readonly BootedGame _boot;

    public RateUsPanelTests()
    {
        // Registers this test's own instance, so the counter the assertions read is the one the
        // game's requests raise.
        _boot = new BootedGame(new GameBootOptions
        {
            SavegameSceneInstallers = [new InlineInstaller(b => b.Container.RegisterInstance<INativeInAppReviewService>(_review).ExternallyOwned())],
        });
        _boot.RunUntilInGame();
        _boot.Pump.Step();
    }

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// Resolved anew at each use from the current game scope, which fails while the game scene is
    /// not loaded.
    /// </summary>
    private Packages.Injection.Scope Game => _boot.GameScope;
    private RateUsPanelView View => Game.Resolve<RateUsPanelView>();
    private IPanelManagementService Panels => Game.Resolve<IPanelManagementService>();
    private IRateUsPersistence Record => Game.Resolve<IRateUsPersistence>();

    /// <summary>
    /// Asks for the panel directly, so the tables need not be bought first. Half a second is about
    /// 30 frames at the default 1/60 s, and the check on Visible stops a test here rather than at a
    /// tap on a hidden button.
    /// </summary>
    private void OpenPanel()
    {
        Game.Resolve<IOpenPanelService>().OpenPanel<RateUsPanelView>();
        _boot.Pump.RunSeconds(0.5);
        Assert.True(View.Visible);
    }

    [Fact]
    public void No_marks_the_prompt_seen_closes_it_and_the_feedback_panel_comes_next()
    {
        OpenPanel();

        HudTests.Tap(_boot, View.NoButtonNode);
        _boot.Pump.RunSeconds(0.5);

        Assert.False(View.Visible);
        Assert.True(Panels.IsPanelOpen(typeof(FeedbackPanelView)));
        Assert.True(Record.HasSeenRateUsPanel.Value);
        Assert.Equal(0, _review.Requests);
    }

    [Fact]
    public void Yes_closes_at_once_asks_the_store_and_a_failed_request_is_logged()
    {
        OpenPanel();

        HudTests.Tap(_boot, View.YesButtonNode);
        // One frame must be enough for the prompt to leave the open panels, unlike the half second
        // the other answer is given.
        _boot.Pump.Step();

        Assert.False(Panels.IsPanelOpen(typeof(RateUsPanelView)));
        Assert.False(Panels.IsPanelOpen(typeof(FeedbackPanelView)));
        Assert.Equal(1, _review.Requests);
        Assert.True(Record.HasSeenRateUsPanel.Value);
        // The rejected promise has to end as a log line; the seen flag above is set although the
        // request failed.
        Assert.Contains(_boot.EngineLog.Snapshot(), line => line.Contains("Native Rating failed"));
    }

    [Fact]
    public void Escape_puts_the_prompt_away_unanswered_and_a_second_escape_asks_to_quit()
    {
        OpenPanel();

        // As the window reports Escape.
        Assert.True(_boot.Game.OnBackPressed());
        _boot.Pump.RunSeconds(0.5);

        Assert.False(View.Visible);
        Assert.False(Panels.IsAnyPanelOpen.CurrentValue);
        // Unanswered: no feedback panel, no store, and it may be asked again.
        Assert.False(Record.HasSeenRateUsPanel.Value);
        Assert.Equal(0, _review.Requests);

        // With no panel left open, the same key now brings up the quit question instead of closing
        // something.
        Assert.True(_boot.Game.OnBackPressed());
        _boot.Pump.RunSeconds(0.5);
        Assert.True(Panels.IsPanelOpen(typeof(CloseGamePanelView)));
    }

    [Fact]
    public void The_gems_come_one_second_after_the_prompt_opens_and_only_the_first_time()
    {
        var tables = Game.Resolve<ITablesUnlockModifier>();
        var cash = Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
        var gems = Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Gems);
        // Adds the current price before each purchase, so cash never runs short. The assertion on
        // UnlockTable also ends the loop if a purchase is refused, which would otherwise repeat
        // forever.
        while (!tables.HasMaxTables(TableType.Small))
        {
            cash.Add(tables.Costs[TableType.Small]);
            Assert.True(tables.UnlockTable(TableType.Small));
        }
        // Taken after the purchases, so gems they may have brought are not mistaken for the
        // prompt's reward.
        var before = gems.Amount.CurrentValue;

        // What the prompt waits for: the management panel closing once every small table is bought.
        Game.Resolve<IOpenPanelService>().OpenPanel<ManagementPanelView>();
        _boot.Pump.RunSeconds(0.5);
        Panels.ClosePanel(Game.Resolve<ManagementPanelView>());
        RunUntilThePromptShows();
        // Brackets the delay: nothing is paid 0.9 s after the prompt shows, and the 10 gems are
        // there by 1.1 s.
        _boot.Pump.RunSeconds(0.9);
        Assert.Equal(before, gems.Amount.CurrentValue);
        _boot.Pump.RunSeconds(0.2);
        Assert.Equal(before + 10, gems.Amount.CurrentValue);

        HudTests.Tap(_boot, View.NoButtonNode);
        _boot.Pump.RunSeconds(0.5);
        // The prompt waits for a free screen: the feedback panel its answer brought goes first.
        Panels.ClosePanel(Game.Resolve<FeedbackPanelView>());
        _boot.Pump.RunSeconds(0.5);
        // Answering No set this flag. Clearing it lets the prompt come up again, so the unchanged
        // gems at the end show that the reward is held back separately from the seen flag.
        Record.HasSeenRateUsPanel.Value = false;
        Game.Resolve<IOpenPanelService>().OpenPanel<ManagementPanelView>();
        _boot.Pump.RunSeconds(0.5);
        Panels.ClosePanel(Game.Resolve<ManagementPanelView>());
        RunUntilThePromptShows();
        _boot.Pump.RunSeconds(2);

        Assert.Equal(before + 10, gems.Amount.CurrentValue);
    }

    // The prompt is queued: the mission pop-ups the table purchases brought are closed as they come.
    private void RunUntilThePromptShows() => _boot.RunUntil(() =>
    {
        // The condition has a side effect: each check closes at most one visible panel other than
        // the prompt, instantly, so that the queue can move on. The limit of 240 frames is four
        // seconds of game time.
        if (Panels.OpenPanelViews.FirstOrDefault(p => p is not RateUsPanelView && p.Visible) is { } other) Panels.ClosePanel(other, instantly: true);
        return View.Visible;
    }, maxFrames: 240);

    private sealed class FailingReview : INativeInAppReviewService
    {
        public int Requests { get; private set; }

        /// <summary>
        /// Counts first and then returns a promise that is already rejected, so a failed request
        /// still shows in Requests.
        /// </summary>
        public IPromise<Unit> RequestReview()
        {
            Requests++;
            return new RejectedPromise<Unit>(new InvalidOperationException("no store"));
        }
    }
}
