/*
 * Plays offline earnings through the booted game. A first session runs briefly and saves into the
 * fixture's folder; a second boots from that folder with its clock set later, so the gap is the
 * absence that gets paid. The tests then compare the transaction, the popup's texts and buttons,
 * and the saved file with figures worked out by Formula and OpenSeconds. The first game has to be
 * saved and disposed before the second boots, and balances are read before the click they are to
 * measure.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.GameItems;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Features.Rooms;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.Idle;
using Brasserio.Features.Idle.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Features.Stars;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Services.Installers;
using Brasserio.Tests.App.SavegameSystem;
using R3;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Income.Idle;

[StartsEarly(10)]
public sealed class OfflineEarningsInTheGameTests : IDisposable
{
    // Until throughput is built the game earns nothing idle; this run's Diner earns a known rate instead.
    private const double CashPerSecond = 2.5;

    /// <summary>
    /// Both sessions of a test use this folder, which is how the second one finds the first one's
    /// save.
    /// </summary>
    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Three_hours_away_pay_the_capped_idle_time_at_the_formula_s_figure_and_the_file_holds_the_new_balance()
    {
        DateTimeOffset quitAt;
        using (var first = Boot(null))
        {
            first.RunUntilInGame();
            first.Pump.RunSeconds(30);
            // Taken before the save, as the second session's start is reckoned from this instant.
            quitAt = first.Clock.GetUtcNow();
            // The quit's own save may still be on its way to the disk when the game is gone.
            SavedNow(first);
        }
        // Read while no game is running: the second session pays the absence during its start, and
        // its saves would replace this balance.
        var before = Diner(_fixture.Load().Value.Data.RestaurantCollectionSavegame);

        using var second = Boot(quitAt.AddHours(3));
        second.RunUntilInGame();
        var game = second.GameScope;
        var paid = game.Resolve<IIdleTransactionProvider>();

        // 10800 is three hours in seconds; the configured maximum takes over when it is smaller.
        var seconds = Math.Min(10800, (long)game.Resolve<IIdleTimeData>().MaxIdleSeconds);
        Assert.Equal(seconds, paid.IdleSeconds.CurrentValue);
        Assert.Equal(Formula(game, seconds), paid.CashEarned.CurrentValue, 9);
        Assert.True(paid.CashEarned.CurrentValue > 0);
        // The saved offline time is back at zero once paid, so the file does not carry the same
        // absence into a later start.
        Assert.Equal(0, Diner(SavedNow(second)).IdleSavegame.OfflineSeconds);
        // The balance moves by the profit, which is net of what was spent, not by the cash earned.
        // No frame is run after the start, so no further play income blurs the sum.
        Assert.Equal(before.CashSavegame.Amount + paid.CashProfit.CurrentValue, Diner(SavedNow(second)).CashSavegame.Amount, 9);
    }

    [Fact]
    public void A_friends_boost_taken_before_leaving_pays_its_factor_for_the_share_of_the_absence_it_covered()
    {
        DateTimeOffset quitAt;
        using (var first = Boot(null))
        {
            first.RunUntilInGame();
            first.Root.Resolve<Brasserio.Services.Backend.PlayerProfiles.IDebugFriendsCache>().SetLocalFriends([new Brasserio.Services.Backend.PlayerProfiles.PlayerProfileDto("F1", "Friend",
                Brasserio.Services.Backend.PlayerProfiles.PlayerStatisticsHelper.Read(new Dictionary<string, int>()), new Brasserio.Services.Backend.PlayerProfiles.AvatarCustomizationDto())]);
            // Gives the game a frame to turn the cached friend into an entry of the collection
            // read on the next line.
            first.Pump.Step();
            var friend = first.GameScope.Resolve<Brasserio.Features.FriendBoosts.IFriendFacadeCollectionProvider>().All[0];
            Assert.True(friend.TryActivate());
            // The boost is already running when the session ends, so its first part is used up in
            // play and the rest reaches into the absence.
            first.Pump.RunSeconds(5);
            quitAt = first.Clock.GetUtcNow();
            SavedNow(first);
        }

        using var second = Boot(quitAt.AddHours(3));
        second.RunUntilInGame();
        var game = second.GameScope;
        var paid = game.Resolve<IIdleTransactionProvider>();
        var boost = game.Resolve<Brasserio.Features.FriendBoosts.IFriendBoostAggregationProvider>();

        // This is the time that counted, which may be less than the three hours away, so the
        // formula and the share both work from it.
        var seconds = (long)paid.IdleSeconds.CurrentValue;
        // The absence counts from the first session's end, the quit's save.
        var share = IdleBoostModel.CoveredShare(quitAt.UtcDateTime, OpenSeconds(game, seconds), boost.StartsAt.CurrentValue, boost.EndsAt.CurrentValue);
        // A share of 0 or 1 would let a boost that is ignored or applied to the whole absence
        // pass, so the test insists on a partial one.
        Assert.InRange(share, 0.01, 0.99);
        // The boost adds only its surplus over 1, weighted by the share: a factor of 2 over a
        // quarter of the time gives 1 + 0.25 * (2 - 1) = 1.25 times the plain figure. The quotient
        // is compared so that the tolerance is relative.
        Assert.InRange(paid.CashEarned.CurrentValue / (Formula(game, seconds) * (1 + share * (boost.PotentialFactor - 1))), 0.9999, 1.0001);
        Assert.True(paid.CashEarned.CurrentValue > Formula(game, seconds));
    }

    [Fact]
    public void After_three_hours_away_the_popup_shows_the_profit_and_keeps_continue_locked_for_three_and_a_half_seconds()
    {
        using var second = BackAfterThreeHours();
        var game = second.GameScope;
        var view = game.Resolve<IdleCashPopupView>();
        var openedAt = second.Clock.GetUtcNow();

        Assert.True(view.Visible);
        Assert.True(view.AdParent.Active);
        Assert.False(view.CollectButton.Interactable);
        // A new player's 50 gems do not buy the tripling.
        Assert.False(view.BuyButton.Interactable);
        // 3.6 s lands just past the lock of three and a half seconds; time run since openedAt
        // would be taken off.
        second.Pump.RunSeconds(3.6 - (second.Clock.GetUtcNow() - openedAt).TotalSeconds);
        Assert.True(view.CollectButton.Interactable);

        ((Brasserio.Engine.Input.IPointerHandler)view.CollectButton).OnPointerClick(new Brasserio.Engine.Input.PointerEvent(default, default, default));
        second.Pump.RunSeconds(1);
        Assert.False(view.Visible);
    }

    [Fact]
    public void An_idle_cash_popup_closed_by_a_tutorial_taking_the_game_over_is_offered_again_when_the_tutorial_ends()
    {
        using var second = BackAfterThreeHours();
        var game = second.GameScope;
        var view = game.Resolve<IdleCashPopupView>();
        // Kept to show that the popup offered again carries the same result, not a new or empty
        // one.
        var profit = view.ProfitText;
        Assert.True(view.Visible);
        var tutorialMode = game.Resolve<ITutorialModeModifier>();

        // The popup has to give way by itself: nothing here closes it, and the second of frames
        // only gives the closing time to finish.
        tutorialMode.Enter(true);
        second.Pump.RunSeconds(1);
        Assert.False(view.Visible);
        tutorialMode.Exit();
        second.Pump.RunSeconds(1);

        Assert.True(view.Visible);
        Assert.Equal(profit, view.ProfitText);
    }

    // The guests served while away are a count under their heading, never "+Earned: 93".
    [Fact]
    public void Three_hours_away_show_the_customer_points_earned_as_a_plus_and_the_count()
    {
        using var second = BackAfterThreeHours();
        var game = second.GameScope;
        var view = game.Resolve<IdleCashPopupView>();
        var points = game.Resolve<IIdleTransactionProvider>().CustomerPointsEarned.CurrentValue;

        Assert.True(view.Visible);
        // Without points the next checks would say little, so the absence must have served guests
        // first.
        Assert.True(points > 0);
        Assert.True(view.CustomerPointsSection.Active);
        Assert.Equal(InLineSprite.CustomerPoint + "+" + Numbers.Minified(points), view.CustomerPointsText);
    }

    // Whatever the absence changed, the popup says: what came in, what went out, the total in its colour, why nothing
    // came in, and the time really away beside the part of it that counted.
    [Theory]
    [InlineData("earned only", 2.5, 10, @"Earned: \+[\d,]+", "Spent: 0", @"Profit: \+[\d,]+", true, "", "You were away for 10m 00s.")]
    // Every restaurant now has its cleaner, so a rate of nothing has no reason to name.
    [InlineData("spent only", 0, 179, "Earned: 0", @"Spent: -[\d,]+", @"Loss: -[\d,]+", false,
        "", "Your staff stopped after 2h. You were away for 2h 59m 00s.")]
    [InlineData("both, cap reached", 2.5, 179, @"Earned: \+[\d,]+", @"Spent: -[\d,]+", @"Profit: \+[\d,]+", true, "",
        "Your staff stopped after 2h. You were away for 2h 59m 00s.")]
    [InlineData("both, under the cap", 2.5, 70, @"Earned: \+[\d,]+", @"Spent: -[\d,]+", @"Profit: \+[\d,]+", true, "", "You were away for 1h 10m 00s.")]
    public void The_welcome_back_popup_shows_whatever_the_absence_changed(string _, double rate, int minutesAway, string earned, string spent,
        string total, bool gain, string reason, string away)
    {
        // Both sessions use the row's rate, since the rate comes from the boot options and not
        // from the save.
        DateTimeOffset quitAt;
        using (var first = Boot(null, rate))
        {
            first.RunUntilInGame();
            first.Pump.RunSeconds(5);
            quitAt = first.Clock.GetUtcNow();
            SavedNow(first);
        }

        using var second = Boot(quitAt.AddMinutes(minutesAway), rate);
        second.RunUntilInGame();
        var view = second.GameScope.Resolve<IdleCashPopupView>();

        Assert.True(view.Visible);
        // The row's text is a pattern and is anchored at both ends, so a stray word or sign around
        // the amount fails as well.
        Assert.Matches("^" + earned + "$", Plain(view.EarnedText));
        Assert.Matches("^" + spent + "$", Plain(view.SpentText));
        Assert.Matches("^" + total + "$", Plain(view.ProfitText));
        // Checked on the raw text because Plain would strip the colour: gains open with one colour
        // tag, losses with the other.
        Assert.StartsWith(gain ? "<color=#20C944>" : "<color=#E83B3B>", view.ProfitText);
        Assert.Equal(reason, Plain(view.LossReasonText));
        // The clock starts exactly minutesAway after the quit, so the text can be compared to the
        // second: 70 minutes read as 1h 10m 00s.
        Assert.Equal(away, Plain(view.IdleTimeExtensionView.CurrentIdleTimeText));
    }

    // The popup's video button plays the local advert: only one watched to its end pays the doubled profit.
    [Theory]
    [InlineData(LocalAdOutcome.Complete, true)]
    [InlineData(LocalAdOutcome.Close, false)]
    [InlineData(LocalAdOutcome.Fail, false)]
    public void The_popup_s_advert_pays_the_doubled_profit_only_when_it_is_watched_to_the_end(LocalAdOutcome outcome, bool pays)
    {
        using var second = BackAfterThreeHours();
        var game = second.GameScope;
        var view = game.Resolve<IdleCashPopupView>();
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
        var profit = game.Resolve<IIdleTransactionProvider>().CashProfit.CurrentValue;
        // The local advert needs its load delay before it can be offered; the extra 0.1 s steps
        // past the boundary.
        second.Pump.RunSeconds(LocalAdPlayer.LoadDelay.TotalSeconds + 0.1);
        Assert.Equal(LocalizationService.AddBoostTimesProfit(2), view.VideoButtonView.ButtonText);
        // Read after the wait, because the restaurant earns during those frames too.
        var before = cash.Amount.CurrentValue;

        Click(view.RewardedVideoButton);
        second.Pump.Step();
        var advert = second.Root.Resolve<LocalAdPanelView>();
        Assert.True(advert.Visible);
        switch (outcome)
        {
            case LocalAdOutcome.Complete:
                // One second before the countdown's end nothing may be paid yet; the 1.1 s that
                // follow carry it 0.1 s past the end.
                second.Pump.RunSeconds(LocalAdPanelController.CountdownSeconds - 1);
                Assert.False(view.ProfitBonusParent.Active);
                second.Pump.RunSeconds(1.1);
                break;
            case LocalAdOutcome.Close:
                Click(advert.CloseButton);
                break;
            default:
                // The failure is answered straight at the player, as it is not the result of a
                // click on the advert.
                second.Root.Resolve<LocalAdPlayer>().Answer(LocalAdOutcome.Fail);
                break;
        }
        second.Pump.Step();

        Assert.False(advert.Visible);
        // The restaurant goes on earning a little while the advert plays.
        Assert.InRange(cash.Amount.CurrentValue - before, pays ? profit : 0, (pays ? profit : 0) + 100);
        // Doubling pays the profit a second time, and the bonus is shown just when that happened.
        Assert.Equal(pays, view.ProfitBonusParent.Active);
        // A failed advert is explained in the banner, while one the player closed leaves the
        // banner empty.
        Assert.Equal(outcome == LocalAdOutcome.Fail ? LocalizationService.RewardedVideoFailed() : "", game.Resolve<IFeedbackBannerProvider>().Text.CurrentValue);
    }

    [Fact]
    public void With_no_ads_owned_the_popup_s_video_button_is_a_claim_that_pays_at_once()
    {
        using var second = BackAfterThreeHours();
        var game = second.GameScope;
        var view = game.Resolve<IdleCashPopupView>();
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
        var profit = game.Resolve<IIdleTransactionProvider>().CashProfit.CurrentValue;
        game.Resolve<IGameItemCollectionProvider>().OfType(GameItemType.NoAds).First().AddAmount(1);
        // The item is added to a running game, so the open popup needs frames to change its button
        // from advert to claim.
        second.Pump.Step(2);
        Assert.Equal(LocalizationService.TimesProfits(2), view.VideoButtonView.ButtonText);
        Assert.Equal(Theme.ButtonClaim, view.VideoButtonView.Colour);
        var before = cash.Amount.CurrentValue;

        Click(view.RewardedVideoButton);

        Assert.False(second.Root.Resolve<LocalAdPanelView>().Visible);
        // No frame runs between reading the balance and this check, so the click itself must pay,
        // and the sum needs no allowance for play income.
        Assert.Equal(before + profit, cash.Amount.CurrentValue, 6);
    }

    /// <summary>
    /// Calls the node's pointer handler directly with an empty event. There is no hit test and no
    /// frame, so what the click causes at once can be checked on the next line.
    /// </summary>
    private static void Click(Brasserio.Engine.Ui.UiNode button) =>
        ((Brasserio.Engine.Input.IPointerHandler)button).OnPointerClick(new Brasserio.Engine.Input.PointerEvent(default, default, default));

    /// <summary>
    /// Drops whatever stands between angle brackets, tags included: "&lt;color=#20C944&gt;Profit:
    /// +5&lt;/color&gt;" becomes "Profit: +5".
    /// </summary>
    private static string Plain(string rich) => System.Text.RegularExpressions.Regex.Replace(rich, "<[^>]*>", "");

    // A short first session, then the game started again three hours after it was closed.
    private BootedGame BackAfterThreeHours()
    {
        DateTimeOffset quitAt;
        using (var first = Boot(null))
        {
            first.RunUntilInGame();
            first.Pump.RunSeconds(5);
            quitAt = first.Clock.GetUtcNow();
            SavedNow(first);
        }
        // The running game passes to the caller, who has to dispose it; the tests do so with a
        // using declaration.
        var second = Boot(quitAt.AddHours(3));
        second.RunUntilInGame();
        return second;
    }

    // The open game minutes of the span, at the unboosted rate times the idle factor of the Diner's stars.
    private static double Formula(Scope game, long idleSeconds)
    {
        // The factor is read at the current star progress. With 3600 open seconds and a factor of
        // 0.5 the result would be 3600 * 2.5 * 0.5 = 4500.
        var factor = game.Resolve<IIdleCashData>().GetIdleCashFactor(game.Resolve<IStarsCollectionProvider>().Current.TotalStarsProgress.CurrentValue);
        return OpenSeconds(game, idleSeconds) * CashPerSecond * factor;
    }

    // The real seconds of the open game minutes inside the span.
    private static double OpenSeconds(Scope game, long idleSeconds)
    {
        var clock = game.Resolve<IGameTimeProvider>();
        var openMinutes = game.Resolve<IRestaurantBusinessHoursProvider>().OpenMinutes;
        // Opening hours are spread evenly over the day's 1440 minutes, whatever hour the span
        // began at. With 900 open minutes a day, a span of 720 game minutes counts 720 / 1440 *
        // 900 = 450. The result is a whole minute, and a half goes to the even neighbour, so 450.5
        // also gives 450.
        var minutes = (int)Math.Round(clock.RealTimeToGameTime(idleSeconds).TotalMinutes / 1440 * openMinutes, MidpointRounding.ToEven);
        return clock.GameTimeToRealTime(minutes).TotalSeconds;
    }

    private Features.Restaurants.Persistence.RestaurantCollectionSavegame SavedNow(BootedGame game)
    {
        // Scheduler and pending write are resolved from the savegame scene's scope, so that scene
        // must be loaded; the game only has to be running, not about to quit.
        var savegame = game.Game.Scenes.ScopeOf(SceneIndex.Savegame)!;
        savegame.Resolve<ISavegameScheduler>().SaveAll();
        // The file is loaded right after this, so the write must have reached the disk first; a
        // write still pending after ten seconds fails the test instead of yielding an old balance.
        Assert.True(savegame.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10)));
        return _fixture.Load().Value.Data.RestaurantCollectionSavegame;
    }

    /// <summary>
    /// Single makes a save with no Diner, or with two, fail here instead of handing on a wrong
    /// balance.
    /// </summary>
    private static Features.Restaurants.Persistence.RestaurantSavegame Diner(Features.Restaurants.Persistence.RestaurantCollectionSavegame all) =>
        all.RestaurantSavegames.Single(r => r.RestaurantId == RestaurantId.Diner);

    /// <summary>
    /// A null clockStart leaves the start time to the harness, as the first sessions do; the second
    /// sessions pass the quit time plus the absence. The loader fixes the idle rate, so the
    /// expected amounts can be worked out.
    /// </summary>
    private BootedGame Boot(DateTimeOffset? clockStart, double rate = CashPerSecond) =>
        new(new GameBootOptions { RestaurantConfigLoader = new FixedIdleRateConfigLoader(rate) }, new DataFolder(_fixture.Folder), clockStart: clockStart);
}
