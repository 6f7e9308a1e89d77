using System.Numerics;
using Brasserio.Packages.Injection;
using Brasserio.Services.Robot;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Robot;

/// <summary>The world map opened from the HUD and pulled with a held pointer until every building has been on the screen.</summary>
[StartsEarly(3)]
public sealed class RobotWorldMapTests
{
    [Fact]
    public void Pulling_the_world_map_brings_every_building_onto_the_screen_where_it_can_be_tapped()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var robot = new RobotGame(boot);
        var root = boot.Game.ProjectScope.Resolve<GameUi>().Root;
        // A new player's map opens with the second table, which the robot builds with the cash it is given.
        boot.GameScope.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(1000);
        robot.PlayUntil(() => robot.Look().Pressables.Any(p => p.Name == "OpenWorldMapButton") && robot.Look().Dims.Count == 0 && robot.Robot.IsIdle,
            5 * 60, "the map's button");
        robot.Rest(3, screen => !screen.Pressables.Any(p => RobotScreen.IsUnder(p.Node, boot.Game.ProjectScope.Resolve<GameUi>().PanelLayer)));
        robot.Robot.Tap(Assert.Single(robot.Look().Pressables, p => p.Name == "OpenWorldMapButton"), "map");
        robot.Rest(2);
        var panels = boot.Game.ProjectScope.Resolve<GameUi>().PanelLayer;
        AnswerPopUps(robot, panels);
        var buildings = Buildings(root).ToList();
        Assert.True(buildings.Count >= 3, $"{buildings.Count} buildings on the map");

        foreach (var building in buildings)
        {
            var name = building.Parent!.Name;
            var trail = new List<Vector2>();
            for (var drag = 0; drag < 30 && !OnScreen(building, root); drag++)
            {
                AnswerPopUps(robot, panels);
                var centre = new Vector2(root.Width / 2, root.Height / 2);
                // A held pointer pulls the view towards it, the further the faster, as a joystick does.
                var towards = building.ScreenRect.Center - centre;
                if (towards.Length() > 300) towards = Vector2.Normalize(towards) * 300;
                robot.Robot.Drag(centre, centre + towards, name, frames: 60);
                robot.Rest(1.5);
                trail.Add(building.ScreenRect.Center);
            }
            Assert.True(OnScreen(building, root), $"{name} stays at {building.ScreenRect.Center} after the drags ({string.Join(" ", trail)}; {building.ActiveInHierarchy} {building.EffectiveAlpha})\n{robot.Look().Describe()}\n{string.Join("\n", robot.Robot.LastActions)}");
            // Nothing stands over it; a building whose feature is still locked does not answer yet.
            Assert.True(root.HitTest(building.ScreenRect.Center)?.FindInParents<Brasserio.Engine.Input.IPointerHandler>() == building, $"{name} at {building.ScreenRect.Center} cannot be tapped (interactable {building.IsInteractable}, raycast {building.RaycastTarget}, the pointer finds {(root.HitTest(building.ScreenRect.Center) is { } hit ? RobotScreen.Path(hit) : "nothing")})\n{robot.Look().Describe()}");
        }
        robot.AssertNoFaults();
    }

    // What opens itself over the map (the daily rewards) is claimed or closed first, as a player would.
    private static void AnswerPopUps(RobotGame robot, UiNode panels)
    {
        for (var i = 0; i < 10; i++)
        {
            var inPanel = robot.Look().Pressables.Where(p => RobotScreen.IsUnder(p.Node, panels)).ToList();
            if (inPanel.Count == 0) return;
            robot.Robot.Tap(inPanel.FirstOrDefault(p => p.Name == "ClaimButton") ?? inPanel.FirstOrDefault(p => p.Name is "CloseButton" or "NoButton") ?? inPanel[0], "pop-up over the map");
            robot.Rest(1);
        }
    }

    private static IEnumerable<UiButton> Buildings(UiRoot root) =>
        root.DrawOrder().OfType<UiButton>().Where(b => RobotScreen.Path(b).Contains("WorldMapBuildings/Buildings/", StringComparison.Ordinal)
            && b.ActiveInHierarchy);

    private static bool OnScreen(UiNode node, UiRoot root)
    {
        // The world's elements follow the camera when the tree is laid out, as for a frame that draws.
        root.Layout();
        var c = node.ScreenRect.Center;
        return c.X > 40 && c.Y > 60 && c.X < root.Width - 40 && c.Y < root.Height - 80;
    }
}
