using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Packages.Injection;
using Brasserio.Services.Robot;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Robot;

/// <summary>
/// A full-screen deal left open: its reward's tooltip, whose catcher covers the deal until a tap takes it away, is a way
/// on; a deal none of whose controls answer is a dead end. A long run reported the first as a dead end: a robot that
/// opened the tooltips again and again was always looked at with one open.
/// </summary>
[StartsEarly(2)]
public sealed class RobotPanelWayOnTests
{
    private static void OpenTheDeal(BootedGame boot, RobotGame robot)
    {
        boot.GameScope.Resolve<IOpenPanelService>().OpenPanel<FullscreenTieredConversionOfferView>();
        // The deal's X answers once its 2.5 s have passed.
        Assert.True(robot.Rest(5, s => s.Pressables.Any(p => IsTheDeal(p) && p.Name == "CloseButton")), "the deal is not open\n" + robot.Look().Describe());
    }

    private static bool IsTheDeal(RobotPressable p) => RobotScreen.Path(p.Node).Contains(nameof(FullscreenTieredConversionOfferView), StringComparison.Ordinal);

    [Fact]
    public void A_tooltip_left_open_over_a_deal_is_no_dead_end_and_a_tap_on_its_catcher_leads_back_to_the_deal_s_close()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var robot = new RobotGame(boot);
        OpenTheDeal(boot, robot);

        robot.Robot.Tap(robot.Look().Pressables.First(p => IsTheDeal(p) && p.Name == "LeftInfo"), "the gems' tooltip");
        robot.Rest(15);

        robot.AssertNoFaults();
        var covered = robot.Look();
        Assert.DoesNotContain(covered.Pressables, p => p.Name == "CloseButton");
        var catcher = Assert.Single(covered.Dims, d => d.Name == "InputInterception");

        robot.Robot.Tap(covered.PointOn(catcher)!.Value, "the tooltip's catcher");
        robot.Rest(1);
        robot.Robot.Tap(robot.Look().Pressables.First(p => IsTheDeal(p) && p.Name == "CloseButton"), "the deal's X");
        robot.Rest(2);

        Assert.False(boot.GameScope.Resolve<FullscreenTieredConversionOfferView>().Visible, "the deal stays open\n" + robot.Look().Describe());
        robot.AssertNoFaults();
    }

    [Fact]
    public void A_deal_whose_controls_all_stop_answering_is_told_as_a_panel_with_no_way_on()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var robot = new RobotGame(boot);
        OpenTheDeal(boot, robot);
        var panels = boot.Game.ProjectScope.Resolve<GameUi>().PanelLayer;
        foreach (var button in boot.Game.ProjectScope.Resolve<GameUi>().Root.DrawOrder().OfType<UiButton>().Where(b => RobotScreen.IsUnder(b, panels)).ToList())
            button.Interactable = false;

        robot.Rest(15);

        Assert.Contains(robot.Watch.Faults, f => f.What.StartsWith("a panel is open with no control", StringComparison.Ordinal));
    }
}
