using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Restaurants;
using Brasserio.Services.SceneManagement;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Worldmap.WorldMap;

/// <summary>
/// The map opened from a restaurant of the later game while an event runs, in three window shapes: the event's timer
/// hangs under its house, which the first view puts just under the title bar; no building's sign or button shows over
/// the bar, where the restaurant's name is, nor takes a press there.
/// </summary>
[StartsEarly(4)]
public sealed class MapSignsUnderTheTitleBarTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void No_building_shows_over_the_title_bar(int width, int height)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        boot.SwitchTo(RestaurantId.Chinese);
        StartRouteOpener.OpenNow(boot.Game, "event-hud");
        boot.Pump.RunSeconds(3);
        var root = boot.Game.Ui.Root;
        root.Resize(width, height);
        StartRouteOpener.OpenNow(boot.Game, "map");
        boot.Pump.RunSeconds(2);
        root.Layout();

        var bar = root.ScreenRect with { Height = GameSceneView.TitleBarHeight * root.ScaleFactor };
        var buildings = Find(root, "WorldMapBuildings") ?? throw new InvalidOperationException("The map shows no buildings.");
        var faults = new List<string>();
        foreach (var (node, shown) in Shown(buildings, root.ScreenRect))
        {
            if (shown.Intersect(bar) is not { Width: > 0, Height: > 0 } over) continue;
            faults.Add($"{Services.Robot.RobotScreen.Path(node)} shows over the title bar at {over}");
            if (node.RaycastTarget && root.HitTest(over.Center) is { } hit && Services.Robot.RobotScreen.IsUnder(hit, buildings))
                faults.Add($"a press on the title bar at {over.Center} reaches {Services.Robot.RobotScreen.Path(hit)}");
        }
        Assert.True(Find(buildings, "EventRestaurant") is { } live && Find(live, "Timer") is { ActiveInHierarchy: true }, "the event's building has no timer up");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Each text and button with the part of it its clipping holders let show.
    private static IEnumerable<(UiNode, RectF)> Shown(UiNode node, RectF clip)
    {
        if (node.ClipsChildren) clip = clip.Intersect(node.ChildClipRect);
        foreach (var child in node.Children)
        {
            if (!child.Active) continue;
            if ((child is UiText { Text.Length: > 0 } || child is UiButton) && child.ScreenRect.Intersect(clip) is { Width: > 0, Height: > 0 } shown)
                yield return (child, shown);
            foreach (var inner in Shown(child, clip)) yield return inner;
        }
    }

    private static UiNode? Find(UiNode node, string name)
    {
        foreach (var child in node.Children)
        {
            var found = child.Name == name ? child : Find(child, name);
            if (found is not null) return found;
        }
        return null;
    }
}
