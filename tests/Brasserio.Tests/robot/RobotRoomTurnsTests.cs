using Brasserio.Features.AreaManagement;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Services.Robot;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Robot;

/// <summary>
/// A room's list is reached from wherever the view rests. With the view close up at the restaurant's far end, the car
/// park at the other lay more pulls away than the robot allowed itself; its turn was counted all the same, the other
/// rooms went first, and in a long run its list never opened: the Diner's last star of the first tier never came.
/// </summary>
[StartsEarly(4)]
public sealed class RobotRoomTurnsTests
{
    [Fact]
    public void A_room_whose_turn_comes_at_the_far_end_of_a_close_view_is_pulled_to_and_opened()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var unlocks = game.Resolve<IRoomUnlockCollectionProvider>();
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
        var rooms = game.Resolve<IRoomCollectionProvider>().RoomProviders.Keys.Where(a => a != AreaType.Parking).ToList();
        // Just the rooms' prices: the robot looks at each list and has little to buy.
        cash.Add(rooms.Sum(a => unlocks[a].Cost.CurrentValue));
        foreach (var area in rooms) unlocks[area].TryUnlock();
        var robot = new RobotGame(boot);
        var panels = boot.Game.ProjectScope.Resolve<GameUi>().PanelLayer;
        var context = game.Resolve<ICameraContextProvider>().Context;
        bool Calm() => robot.Robot.IsIdle && context.CurrentValue == CameraContext.Game
            && robot.Look() is var s && s.Dims.Count == 0 && !s.Pressables.Any(p => RobotScreen.IsUnder(p.Node, panels));
        robot.PlayUntil(Calm, 60, "the restaurant alone on the screen");
        var look = robot.Look();
        var buttons = look.Pressables.Concat(look.Elsewhere).Where(p => p.Name == "OpenButton" && RobotScreen.Path(p.Node).Contains("WorldAreas/", StringComparison.Ordinal))
            .Select(p => p.Node.Parent!.Parent!.Name).ToHashSet();
        // Every other room has had its turn (each table is a room of its own): the car park, bought after them, is next.
        var tapped = new HashSet<string>();
        robot.Play(10 * 60, () =>
        {
            if (robot.Robot.LastActions.LastOrDefault() is { } last && last.Split(" s upgrade list of ") is [_, var room]) tapped.Add(room.Split(':', ' ')[0]);
            return buttons.IsSubsetOf(tapped);
        });
        robot.AssertNoFaults();
        Assert.True(buttons.IsSubsetOf(tapped), $"not opened: {string.Join(", ", buttons.Except(tapped))}\n{string.Join("\n", robot.Robot.LastActions)}");
        cash.Add(unlocks[AreaType.Parking].Cost.CurrentValue);
        Assert.True(unlocks[AreaType.Parking].TryUnlock());
        robot.PlayUntil(Calm, 60, "the restaurant alone on the screen");
        // The view's glide back to the room last closed ends before the view is put elsewhere.
        var camera = game.Resolve<IGameCameraModifier>();
        robot.Rest(3);
        Assert.False(camera.IsMoving.CurrentValue, "the view still moves");
        var panel = game.Resolve<IAreaManagementPanelProvider>();
        var opened = false;
        using var watching = panel.IsOpen.Where(open => open && panel.AreaType.CurrentValue == AreaType.Parking).Subscribe(_ => opened = true);
        // Close up over the restrooms, the car park at the other end.
        camera.FocusOnInstantlyNonRestorable(game.Resolve<IWorldView>().GetAreaFocusPoint(AreaType.Bathroom), false, CameraZoomLevel.Focus);

        robot.Play(60, () => opened);

        robot.AssertNoFaults();
        Assert.True(opened, $"the car park's list never opened\n{string.Join("\n", robot.Robot.LastActions)}");
    }
}
