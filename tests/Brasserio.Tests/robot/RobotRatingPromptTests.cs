/*
 * Opens the rating panel through the game's panel service and answers it with robot taps, once
 * beside the prompt and once on Yes where no link can be opened. The robot's view of the screen
 * shows when a button is there to tap, while services resolved from the game scope tell what the
 * answer changed. The scope is read only after the boot has reached the game. Both tests end with
 * a few seconds of free play, so a fault that comes late is still caught by the last check.
 */
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Panels;
using Brasserio.Features.RateUs;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.CloseGame;
using Brasserio.Services.InAppReview;
using Brasserio.Services.Localization;
using Brasserio.Tests.Core.Device;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Robot;

/// <summary>The rating prompt left by a tap on its dimmed background, as a player taps beside a prompt to put it away.</summary>
public sealed class RobotRatingPromptTests
{
    [Fact]
    public void A_tap_on_the_prompts_background_closes_it_unanswered_and_gives_the_back_key_back()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var robot = new RobotGame(boot);
        var game = boot.GameScope;
        var panels = game.Resolve<IPanelManagementService>();
        // As the debug panel's button opens it.
        game.Resolve<IOpenPanelService>().OpenPanel<RateUsPanelView>();
        Assert.True(robot.Rest(5, s => s.Pressables.Any(p => p.Name == "YesButton")), "no prompt\n" + robot.Look().Describe());

        // Assert.Single also fails when a second background can be pressed, so the tap cannot land
        // on another panel's.
        robot.Robot.Tap(Assert.Single(robot.Look().Pressables, p => p.Name == "CloseBackground"), "beside the prompt");
        robot.Rest(2);

        Assert.False(panels.IsPanelOpen(typeof(RateUsPanelView)), "the prompt stays\n" + robot.Look().Describe());
        // Unanswered, it may be asked again later.
        Assert.False(game.Resolve<IRateUsPersistence>().HasSeenRateUsPanel.Value);
        // With nothing open the back key asks whether to quit: the prompt gave it back.
        var quitAsked = false;
        // Subscribed before the key is pressed, so a question asked at once is not missed.
        using var _ = game.Resolve<ICloseGameService>().OnQuitAsked.Subscribe(_ => quitAsked = true);
        Assert.False(panels.IsAnyPanelOpen.CurrentValue, "a panel stays open\n" + robot.Look().Describe());
        robot.Robot.Back("after the prompt");
        robot.Rest(1);
        Assert.True(quitAsked, "the back key does nothing\n" + robot.Look().Describe());
        robot.Play(10);
        robot.AssertNoFaults();
    }
    // No opener on the machine fails at once; an opener with no browser behind it, when it exits.
    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Yes_on_a_machine_without_a_browser_says_so_in_the_game_and_logs_no_error(bool openerWithoutBrowser)
    {
        Skip.If(openerWithoutBrowser && OperatingSystem.IsWindows(), "the shell opens links on Windows");
        // Made in both cases but used only when its folder is the search path; declared before the
        // game, it is disposed after it.
        using var opener = new FakeDesktopOpener(exitCode: 3);
        using var boot = new BootedGame(openerWithoutBrowser ? new GameBootOptions { UrlOpenerSearchPath = opener.Folder }
            : new GameBootOptions { UrlOpener = new RecordingUrlOpener { NoBrowser = true } });
        boot.RunUntilInGame();
        var robot = new RobotGame(boot);
        var game = boot.GameScope;
        game.Resolve<IOpenPanelService>().OpenPanel<RateUsPanelView>();
        Assert.True(robot.Rest(5, s => s.Pressables.Any(p => p.Name == "YesButton")), "no prompt\n" + robot.Look().Describe());

        robot.Robot.Tap(Assert.Single(robot.Look().Pressables, p => p.Name == "YesButton"), "yes");
        var banner = game.Resolve<IFeedbackBannerProvider>();
        // The game rests 0.1 seconds at a time while the banner is awaited, since the opener's
        // failure may come only when it exits.
        Assert.True(FakeDesktopOpener.Until(() => banner.Text.CurrentValue == LocalizationService.LinkCouldNotOpenCopied(), () => robot.Rest(0.1)),
            "no banner\n" + robot.Look().Describe());

        Assert.Equal(LocalizationService.LinkCouldNotOpenCopied(), game.Resolve<IFeedbackBannerProvider>().Text.CurrentValue);
        // With any other review service the expected text is "?", which fails the comparison
        // instead of skipping it.
        Assert.Equal(game.Resolve<INativeInAppReviewService>() is NativeInAppReviewDesktop desktop ? desktop.StorePage : "?",
            boot.Game.ProjectScope.Resolve<Brasserio.Engine.IClipboard>().Text);
        // Yes counts as an answer even though no page opened, unlike the tap on the background.
        Assert.True(game.Resolve<IRateUsPersistence>().HasSeenRateUsPanel.Value);
        robot.Play(5);
        robot.AssertNoFaults();
    }
}
