/*
 * Opens each panel in each window shape in a booted game and looks for counters lying over
 * something pressable. Panels supplies the cases, Open brings the panel up by its own route, and
 * Controls walks the panel layer for what takes a press. The test then compares the screen
 * rectangles of the visible counters with those of the controls and lists each overlap by name.
 */
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Hud;
using Brasserio.Features.Idle;
using Brasserio.Features.Managers;
using Brasserio.Features.Panels;
using Brasserio.Features.Social;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Ui.ResourcesHud;

/// <summary>
/// The counters over the panels stand in the screen's top-left corner: over every panel that shows one, in every
/// window shape, the corner holds nothing of the panel a press should reach (its tabs, its buttons).
/// </summary>
public sealed class CountersOverPanelHeadersTests
{
    /// <summary>
    /// Crosses six panels with five window sizes, which makes 30 cases. A name added here needs its
    /// own case in Open, which throws on one it doesn't know.
    /// </summary>
    public static TheoryData<string, int, int> Panels()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var panel in new[] { "social-customization", "social-friends", "social-leaderboard", "boosts", "idle-cash", "manager-level" })
        foreach (var (width, height) in new[] { (1280, 720), (1280, 800), (800, 600), (1920, 1080), (1600, 720) })
            data.Add(panel, width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void No_counter_covers_a_control_of_the_panel_it_shows_over(string panel, int width, int height)
    {
        using var boot = HudTests.InGame();
        var game = boot.GameScope;
        // The size is set before the panel opens, and the rectangles are read only after 30 frames
        // and a last layout, so they belong to the opened panel in this window shape.
        boot.Game.Ui.Root.Resize(width, height);
        Open(game, panel);
        boot.Pump.Step(30);
        boot.Game.Ui.Root.Layout();

        var hud = game.Resolve<HudView>();
        var counters = new UiNode[] { hud.CustomerPointsHudView, hud.ChainCoinsHudView }.Where(c => c.ActiveInHierarchy).ToList();
        // Without this check and the one on the controls, a panel that failed to open or showed no
        // counter would pass, as there would be nothing to compare.
        Assert.NotEmpty(counters);
        var screen = boot.Game.Ui.Root.ScreenRect;
        var controls = Controls(boot.Game.Ui.PanelLayer, screen).ToList();
        Assert.NotEmpty(controls);
        // An intersection counts only with both width and height above zero, so a counter that
        // merely touches a control's edge is no fault.
        var faults = (from counter in counters
                from control in controls
                where counter.ScreenRect.Intersect(control.ScreenRect) is { Width: > 0, Height: > 0 }
                select $"{counter.Name} at {counter.ScreenRect} covers {Services.Robot.RobotScreen.Path(control)} at {control.ScreenRect}").ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void Open(Scope game, string panel)
    {
        switch (panel)
        {
            case "social-customization": game.Resolve<ISocialPanelTabsSelectionModifier>().OpenAt(SocialHubEnteredFrom.GameHudFriendsButton, SocialTabType.Customization); break;
            case "social-friends": game.Resolve<ISocialPanelTabsSelectionModifier>().OpenAt(SocialHubEnteredFrom.GameHudFriendsButton, SocialTabType.Friends); break;
            case "social-leaderboard": game.Resolve<ISocialPanelTabsSelectionModifier>().OpenAt(SocialHubEnteredFrom.GameHudFriendsButton, SocialTabType.Leaderboard); break;
            case "boosts": game.Resolve<IOpenPanelService>().OpenPanel<ComponentBoostUpgradePanelView>(); break;
            case "idle-cash": game.Resolve<IOpenPanelService>().OpenPanel<IdleCashPopupView>(); break;
            // Takes the first manager of the collection, so the booted game must have at least
            // one.
            case "manager-level": game.Resolve<IManagerSelectionModifier>().OpenFor(game.Resolve<IManagerCollectionProvider>().All[0].ManagerId); break;
            default: throw new ArgumentOutOfRangeException(nameof(panel), panel, "No such panel in this test.");
        }
    }

    // What takes a press in the open panels, but for what stretches over the whole screen (the close-on-tap backdrop).
    private static IEnumerable<UiNode> Controls(UiNode node, RectF screen)
    {
        foreach (var child in node.Children)
        {
            // A hidden node is skipped with everything below it.
            if (!child.ActiveInHierarchy) continue;
            // Only a node that reaches 90% of the screen both ways is left out: at 1280 by 720
            // that is 1152 by 648 or more, while a bar 1280 wide and 100 high still counts.
            if (child is IPointerHandler && child.RaycastTarget && child.ScreenRect is { Width: > 0, Height: > 0 } rect
                && !(rect.Width >= screen.Width * 0.9f && rect.Height >= screen.Height * 0.9f))
                yield return child;
            // Runs for a left-out backdrop too, so the buttons inside it are still found.
            foreach (var below in Controls(child, screen)) yield return below;
        }
    }
}
