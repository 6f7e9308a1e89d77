using Brasserio.Packages.Injection;
using Brasserio.Services.Robot;
using System.Text.RegularExpressions;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;
using Brasserio.Features.Settings;
using Brasserio.Packages.Logging;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Robot;

/// <summary>What the robot reports while it plays a booted restaurant.</summary>
public sealed class RobotWatchTests
{
    [Fact]
    public void A_screen_that_swallows_every_tap_is_a_soft_lock_told_with_the_screen_and_the_last_actions()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var robot = new RobotGame(boot);
        // A pane over everything that takes the taps and does nothing with them.
        boot.Game.ProjectScope.Resolve<GameUi>().OverlayLayer.Add(new UiBlocker("Swallower")).Stretch();
        robot.Play(RobotWatch.SoftLockSeconds - 10);
        robot.AssertNoFaults();

        robot.Play(30);

        var fault = Assert.Single(robot.Watch.Faults);
        Assert.StartsWith("soft-lock", fault.What);
        Assert.Contains("Overlay/Swallower", fault.What);
        Assert.Contains("last actions:", fault.What);
        Assert.True(robot.Robot.IsStuck);
    }

    // The robot's looks and the watch's seconds can fall into step: every look finds the panel its last tap opened, still
    // holding taps for the moment a panel takes to settle.
    [Fact]
    public void A_panel_tapped_open_again_and_again_faster_than_it_settles_is_no_dead_end()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var robot = new RobotGame(boot);
        robot.Rest(1);
        var panel = boot.GameScope.Resolve<SettingsPanelView>();
        var settings = robot.Look().Labelled(new Regex("^Settings$")) ?? throw new Xunit.Sdk.XunitException("no Settings button:\n" + robot.Look().Describe());

        for (var i = 0; i < 40; i++)
        {
            robot.Robot.Tap(settings, "settings");
            robot.Rest(0.3);
            robot.AssertNoFaults();
            Assert.True(robot.Look().Dims.Any(d => d is OpeningGuard), "the settings panel no longer opens under a guard:\n" + robot.Look().Describe());
            robot.Robot.Back("again");
            robot.Rest(1, _ => !panel.Visible);
            robot.AssertNoFaults();
            Assert.False(panel.Visible, "the back key left the settings panel open");
        }

        robot.AssertNoFaults();
    }

    [Fact]
    public void An_error_line_in_the_log_is_a_fault()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var robot = new RobotGame(boot);
        robot.Play(5);
        robot.AssertNoFaults();

        boot.Game.ProjectScope.Resolve<ILogger>().Log(LogLevel.Error, "the oven caught fire");
        robot.Play(2);

        Assert.Contains(robot.Watch.Faults, f => f.What.Contains("the oven caught fire"));
    }

    [Theory]
    [InlineData("{Cash}1,250", 1250.0)]
    [InlineData("Upgrade {Cash}3.4K", 3400.0)]
    [InlineData("Build {Cash}12 M", 12e6)]
    [InlineData("{Cash}7.5aa", 7.5e15)]
    [InlineData("Level: 4", 4.0)]
    [InlineData("Max level", null)]
    // The daily profit's arrow is a sprite named with a digit.
    [InlineData("{Profits_Up2} +3,640", 3640.0)]
    public void Amounts_are_read_as_the_screen_writes_them(string text, double? amount) => Assert.Equal(amount, RobotAmounts.Parse(text));
}
