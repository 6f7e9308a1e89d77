using Brasserio.Desktop;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Panels;
using Brasserio.Features.RecurringRewards;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.WorldMap;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Offers.RecurringRewards;

/// <summary>The calendar in the whole game: the map brings it up on a new player's first day, and "Collect" pays the day through the gift box.</summary>
public sealed class RecurringRewardsInTheGameTests
{
    [Fact]
    public void The_map_brings_the_calendar_up_and_collecting_pays_the_first_day_then_closes_both_panels()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var calendar = game.Resolve<RecurringRewardsPanelView>();
        var box = game.Resolve<RecurringRewardsAnimatedPanelView>();
        var panels = game.Resolve<IPanelManagementService>();
        var data = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>().Data;
        var gems = data.GemSavegame.Amount;

        game.Resolve<IWorldMapModifier>().Open();
        boot.RunUntil(() => calendar.Visible);

        Assert.Equal("Collect", calendar.ActionButtonText);
        Assert.False(calendar.IsReturnLaterShown);
        Assert.Equal("Day 01", calendar.Rewards[0].DayText);
        Assert.False(calendar.Rewards[0].IsCollected);

        HudTests.Tap(boot, calendar.ClaimButtonNode);
        boot.RunUntil(() => panels.IsPanelOpen(typeof(FullscreenFeedbackView)));
        Assert.True(box.Visible);
        Assert.Equal(gems + 10, data.GemSavegame.Amount);
        Assert.Equal(1, data.RecurringRewardsSavegame.LastDayClaimed);

        panels.ClosePanel(game.Resolve<FullscreenFeedbackView>());
        boot.RunUntil(() => !calendar.Visible && !box.Visible);

        // Shown again the same day, the map brings nothing up.
        game.Resolve<IWorldMapModifier>().Close();
        boot.Pump.Step(5);
        game.Resolve<IWorldMapModifier>().Open();
        boot.Pump.Step(30);
        Assert.False(calendar.Visible);

        // Its button on the map shows the day collected, and "Continue" closes it.
        HudTests.Tap(boot, game.Resolve<OpenRecurringRewardsView>().ButtonNode);
        boot.RunUntil(() => calendar.Visible);
        // A panel a tap opened takes taps once it has stood a moment.
        boot.Pump.RunSeconds(0.5);
        Assert.Equal("Continue", calendar.ActionButtonText);
        Assert.True(calendar.IsReturnLaterShown);
        Assert.True(calendar.Rewards[0].IsCollected);
        HudTests.Tap(boot, calendar.ClaimButtonNode);
        boot.RunUntil(() => !calendar.Visible);
        Assert.False(box.Visible);
        Assert.Equal(gems + 10, data.GemSavegame.Amount);
    }

    // The fourth day gives two jars of cash; the calendar read "2" beside the cash icon, two cash.
    [Fact]
    public void The_calendar_counts_the_cash_jars_of_its_fourth_day_as_jars()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var calendar = game.Resolve<RecurringRewardsPanelView>();

        game.Resolve<IWorldMapModifier>().Open();
        boot.RunUntil(() => calendar.Visible);

        Assert.Equal("Day 04", calendar.Rewards[3].DayText);
        Assert.Equal(InLineSprite.Cash + "x2", calendar.Rewards[3].AmountText);
        Assert.Equal(InLineSprite.Gem + "30", calendar.Rewards[4].AmountText);
    }

    // The window loads the glyphs of the game's texts alone: a character drawn outside them shows as a question mark.
    [Fact]
    public void The_calendar_reopened_after_collecting_draws_its_days_in_characters_the_window_has_glyphs_for()
    {
        using var boot = new BootedGame(draws: true);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var calendar = game.Resolve<RecurringRewardsPanelView>();
        var panels = game.Resolve<IPanelManagementService>();
        game.Resolve<IWorldMapModifier>().Open();
        boot.RunUntil(() => calendar.Visible);
        HudTests.Tap(boot, calendar.ClaimButtonNode);
        boot.RunUntil(() => panels.IsPanelOpen(typeof(FullscreenFeedbackView)));
        panels.ClosePanel(game.Resolve<FullscreenFeedbackView>());
        boot.RunUntil(() => !calendar.Visible);

        HudTests.Tap(boot, game.Resolve<OpenRecurringRewardsView>().ButtonNode);
        boot.RunUntil(() => calendar.Visible && calendar.Rewards[0].IsCollected);
        boot.Pump.RunSeconds(1);

        var glyphs = FontChain.Codepoints(RaylibFonts.GameTexts()).ToHashSet();
        var drawn = boot.Draw.Texts.Select(t => t.Text).ToList();
        Assert.Contains(drawn, t => t.Contains("Day 02"));
        Assert.All(drawn, text => Assert.True(text.All(c => glyphs.Contains(c)), $"\"{text}\" has a character no font of the window loads"));
    }
}
