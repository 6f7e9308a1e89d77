/*
 * Completes the seats upgrade through its debug interface in a booted game, then dismisses the
 * resulting pop-up in one of two ways. The panel, the upgrade and the pop-up queue are then read
 * in turn, so a dismissal that only hides the view fails the test.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.Robot;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Robot;

/// <summary>A boost's delivery pop-up left by the back key or its background, as a player who does not read "Collect" leaves it.</summary>
public sealed class RobotDeliveryPopUpTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_delivery_pop_up_closed_without_collect_collects_and_stays_closed(bool byTheBackground)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var robot = new RobotGame(boot);
        var game = boot.GameScope;
        var upgrade = game.Resolve<IComponentBoostUpgradeCollectionProvider>()[ComponentBoostId.Seats];
        // The delivery arrives at once, as the debug panel's skip brings it.
        ((IDebugComponentBoostUpgradeModifier)upgrade).CompleteNow();
        var panels = game.Resolve<IPanelManagementService>();
        // Both conditions are needed: an open panel alone does not show that its button is among
        // the robot's pressables yet.
        Assert.True(robot.Rest(5, _ => panels.IsPanelOpen(typeof(ComponentBoostUpgradeDeliveryPopupView)) && robot.Look().Pressables.Any(p => p.Name == "ClaimButton")),
            "no delivery pop-up\n" + robot.Look().Describe());
        robot.Rest(1);

        // Assert.Single also fails the case if several backgrounds, or none, can be pressed at
        // this moment.
        if (byTheBackground) robot.Robot.Tap(Assert.Single(robot.Look().Pressables, p => p.Name == "CloseBackground"), "the background");
        else robot.Robot.Back("the delivery pop-up");
        robot.Rest(3);

        // Looked at only after the rest above, so a pop-up that closes and reopens meanwhile is
        // caught too.
        Assert.False(panels.IsPanelOpen(typeof(ComponentBoostUpgradeDeliveryPopupView)), "the pop-up came back\n" + robot.Look().Describe());
        Assert.False(upgrade.IsCompleted.CurrentValue, "the delivery still waits to be collected");
        Assert.False(game.Resolve<IComponentBoostUpgradeDeliveryPopupProvider>().HasClaimableQueued);
        robot.Play(10);
        robot.AssertNoFaults();
    }
}
