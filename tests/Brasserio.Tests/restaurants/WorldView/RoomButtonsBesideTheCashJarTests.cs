using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.CollectibleCash;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Restaurants.WorldView;

/// <summary>
/// The Diner's first view in three window sizes, the jar holding cash: the rooms' buttons pushed out from under the HUD
/// keep off the cash jar, so a press anywhere on it the HUD leaves free collects.
/// </summary>
public sealed class RoomButtonsBesideTheCashJarTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(800, 600)]
    public void No_room_s_button_rests_on_the_cash_jar_and_a_press_on_it_reaches_it(int width, int height)
    {
        using var boot = HudTests.InGame();
        var root = boot.Game.Ui.Root;
        root.Resize(width, height);
        var game = boot.GameScope;
        boot.RunUntil(() => game.Resolve<ICollectibleCashProvider>().Amount.CurrentValue > 0, 60 * 120);
        boot.Pump.Step(2);
        root.Layout();
        var world = game.Resolve<Features.WorldView.WorldView>();
        var jar = world.CollectibleCashView.CollectButton;
        Assert.True(jar.ActiveInHierarchy);
        var rooms = game.Resolve<Features.Rooms.IRoomCollectionProvider>().SupportedRooms
            .Select(area => (Area: area.ToString(), Button: world.GetUpgradeableRoomView(area)?.OpenAreaManagementPanelView.OpenButton))
            .Where(b => b.Button is { ActiveInHierarchy: true }).ToList();
        Assert.NotEmpty(rooms);

        var faults = rooms.Where(b => b.Button!.ScreenRect.Intersect(jar.ScreenRect) is { Width: > 0, Height: > 0 })
            .Select(b => $"{b.Area}'s button at {b.Button!.ScreenRect} meets the jar at {jar.ScreenRect}").ToList();
        // What the HUD itself covers of the jar in a small window is no button's placing.
        var worldUi = game.Resolve<Features.WorldView.WorldUiLayer>().Canvas;
        foreach (var point in Grid(jar.ScreenRect))
            if (root.HitTest(point) is var hit && (hit is null || IsWithin(hit, worldUi)) && !ReferenceEquals(hit?.FindInParents<IPointerHandler>(), jar))
                faults.Add($"a press at {point} reaches {(hit is null ? "nothing" : Services.Robot.RobotScreen.Path(hit))}");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static bool IsWithin(UiNode node, UiNode ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (ReferenceEquals(at, ancestor)) return true;
        return false;
    }

    // Nine points well inside the rectangle.
    internal static IEnumerable<Vector2> Grid(RectF rect)
    {
        foreach (var fx in new[] { 0.2f, 0.5f, 0.8f })
        foreach (var fy in new[] { 0.2f, 0.5f, 0.8f })
            yield return new Vector2(rect.X + rect.Width * fx, rect.Y + rect.Height * fy);
    }
}
