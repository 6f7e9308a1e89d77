using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Restaurants;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Ui.Hud;

/// <summary>
/// A restaurant of the later game with everything the HUD gains on the way planted at once (an event, a festival with
/// its offers, a season, the mission button, the instant bonuses, the login bubble), in window shapes from the
/// smallest to a large one: no two of the HUD's buttons and texts of different widgets overlap, the development
/// build's own buttons among them.
/// </summary>
[StartsEarly(8)]
public sealed class HudControlsKeepApartTests
{
    private static readonly string[] LaterGame = ["event-hud", "hud-offers", "season-points", "mission-bubble", "side-bubbles", "login-bubble"];
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (800, 600), (1024, 768), (1280, 800), (1920, 1080)];

    [Theory]
    [InlineData(RestaurantId.Diner)]
    [InlineData(RestaurantId.Chinese)]
    public void No_two_hud_widgets_overlap_in_any_window(RestaurantId restaurant)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        if (restaurant != RestaurantId.Diner) boot.SwitchTo(restaurant);
        foreach (var route in LaterGame) StartRouteOpener.OpenNow(boot.Game, route);
        var root = boot.Game.Ui.Root;
        var faults = new List<string>();
        foreach (var (width, height) in Windows)
        {
            root.Resize(width, height);
            // The slide-ins and the side bar's places settle.
            boot.Pump.RunSeconds(2);
            root.Layout();
            faults.AddRange(Overlaps(root).Select(o => $"{width}x{height}: {o}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Each pair of pressable or readable HUD pieces of different widgets that overlap, named by their paths.</summary>
    internal static IEnumerable<string> Overlaps(UiRoot root, int fromOrder = GameUi.HudSortOrder)
    {
        var pieces = new List<(UiNode Node, UiNode Widget, RectF Rect)>();
        Gather(root, 0, root, root.ScreenRect, fromOrder, pieces);
        for (var i = 0; i < pieces.Count; i++)
        for (var j = i + 1; j < pieces.Count; j++)
        {
            var (a, b) = (pieces[i], pieces[j]);
            if (ReferenceEquals(a.Widget, b.Widget)) continue;
            if (a.Rect.Intersect(b.Rect) is not { Width: > 0.5f, Height: > 0.5f }) continue;
            yield return $"{Services.Robot.RobotScreen.Path(a.Node)} at {a.Rect} overlaps {Services.Robot.RobotScreen.Path(b.Node)} at {b.Rect}";
        }
    }

    // A widget is what a screen-wide holder (a slot such as the strip above the bar), a column or a row places as one;
    // its own pieces may lie on each other.
    private static void Gather(UiNode node, int sortOrder, UiNode widget, RectF screen, int fromOrder, List<(UiNode, UiNode, RectF)> pieces)
    {
        var holds = node is UiRoot or UiLayoutGroup or UiFitWidth || Fills(node.ScreenRect, screen)
            || node.GetType() == typeof(UiNode) && node.ScreenRect.Width >= screen.Width * 0.9f;
        foreach (var child in node.Children)
        {
            if (!child.Active || child.Name == DevelopersLine) continue;
            var order = child is UiCanvas { SortsAmongSiblings: false } canvas ? canvas.SortOrder : sortOrder;
            var of = holds ? child : widget;
            var rect = child.ScreenRect;
            if (order >= fromOrder && order < GameUi.PanelSortOrder && child.EffectiveAlpha > 0.01f && IsPiece(child)
                && rect.Intersect(screen) is { Width: > 0, Height: > 0 } && !Fills(rect, screen))
                pieces.Add((child, of, rect));
            Gather(child, order, of, screen, fromOrder, pieces);
        }
    }

    // The development build's version line, muted under the widgets, takes no press and gives way to none: in the
    // smallest window's later game no place is as wide as it.
    private const string DevelopersLine = "VersionLabel";

    private static bool IsPiece(UiNode node) => node switch
    {
        UiButton button => button.RaycastTarget,
        UiText text => text.Text.Length > 0,
        _ => false,
    };

    private static bool Fills(RectF rect, RectF screen) => rect.Width >= screen.Width * 0.9f && rect.Height >= screen.Height * 0.9f;
}
