/*
 * Boots the whole game and checks when the arrow's input blocker is active while the management
 * panel is open. Each test opens the panel by a tap on the HUD, then enters tutorial mode, then
 * points the arrow, and pumps game time before it reads IsArrowInputBlockerActive. That order is
 * what puts the panel in the way of the target. Where the blocker is expected back, hit tests
 * confirm that presses land where they should, not only that the flag is set.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.Hud;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.Rooms;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.OptionalTutorials;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

/// <summary>
/// A tutorial that takes the game over while a panel the player opened covers what its arrow points at: a blocker
/// with its hole under the panel left nothing to press, so it steps aside until the panel is closed.
/// </summary>
public sealed class TutorialArrowReachTests
{
    /// <summary>
    /// The first two values are HUD elements that Location turns into an ArrowLocation. Lobby is a
    /// point in the world and has no ArrowLocation, so the test branches on it wherever an anchor
    /// element is needed.
    /// </summary>
    public enum Target
    {
        HudBuildButton,
        HudMarketingButton,
        Lobby,
    }

    /// <summary>
    /// The blocker is read three times: active just after pointing, inactive a second later with
    /// the panel still open, and active again a second after the panel is closed.
    /// </summary>
    [Theory]
    [InlineData(Target.HudBuildButton)]
    [InlineData(Target.HudMarketingButton)]
    [InlineData(Target.Lobby)]
    public void Under_a_panel_the_player_opened_the_blocker_steps_aside_and_stands_again_round_its_hole_once_the_panel_is_closed(Target target)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var arrows = game.Resolve<TutorialArrowView>();
        var panel = game.Resolve<ManagementPanelView>();
        HudTests.Tap(boot, game.Resolve<HudView>().ManagementStatisticsButton);
        boot.Pump.Step(30);
        Assert.True(panel.Visible);

        // Entered only after the panel is confirmed visible, so the tap that opens it is made
        // outside tutorial mode.
        game.Resolve<ITutorialModeModifier>().Enter(false);
        Point(game, target);
        boot.Pump.Step(2);
        // Still within the grace a camera move or a fade takes.
        Assert.True(arrows.IsArrowInputBlockerActive);
        // One second outlasts the grace that the two steps above stayed within.
        boot.Pump.RunSeconds(1);

        Assert.False(arrows.IsArrowInputBlockerActive);
        // Had the blocker stayed up, the press on the close button could not get through, so both
        // the hit test and the real tap depend on it having stepped aside.
        var close = panel.BasicPanelView.CloseButtonView!;
        Assert.True(MarketingLessonInTheGameTests.Reaches(boot, close));
        HudTests.Tap(boot, close);
        boot.Pump.RunSeconds(1);

        Assert.False(panel.Visible);
        Assert.True(arrows.IsArrowInputBlockerActive);
        var root = game.Resolve<GameUi>().Root;
        // A point 4 from the top edge, halfway across, lies outside the hole, so the blocker's
        // masked image must be what takes the press there.
        Assert.IsType<InvertedMaskedImage>(root.HitTest(root.ScreenRect.Center with { Y = 4 }));
        if (target != Target.Lobby) Assert.True(MarketingLessonInTheGameTests.Reaches(boot, Anchor(game, target)));
        // In the hole a press reaches the world: its jar, signs and buttons, or its own pointer surface, for the camera.
        else if (root.HitTest(arrows.SpriteArrowView.InputMask.ScreenRect.Center) is var hit and not Features.GameCamera.WorldPointerCatcher)
            Assert.True(IsWithin(hit, game.Resolve<WorldUiLayer>().Canvas), $"a press in the hole reaches {(hit is null ? "nothing" : Services.Robot.RobotScreen.Path(hit))}");
    }

    /// <summary>
    /// Here the arrow gets the button element itself, which leaves the Build category selected. The
    /// button stays out of reach until the player taps its tab.
    /// </summary>
    [Fact]
    public void An_arrow_into_a_category_the_player_left_hidden_steps_aside_until_the_player_shows_it()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var arrows = game.Resolve<TutorialArrowView>();
        var panel = game.Resolve<ManagementPanelView>();
        HudTests.Tap(boot, game.Resolve<HudView>().ManagementBuildButton);
        boot.Pump.Step(30);

        game.Resolve<ITutorialModeModifier>().Enter(false);
        var start = panel.ManagementMarketingCampaignPanelView.StartCampaignButton;
        game.Resolve<ITutorialArrowModifier>().ShowAt(start, ArrowSize.Wide);
        boot.Pump.RunSeconds(1);
        Assert.False(arrows.IsArrowInputBlockerActive);

        HudTests.Tap(boot, panel.GetTabButton(ManagementCategoryType.MarketingCampaigns));
        boot.Pump.Step(8);

        Assert.True(arrows.IsArrowInputBlockerActive);
        Assert.True(MarketingLessonInTheGameTests.Reaches(boot, start));
    }

    /// <summary>
    /// Unlike an arrow given the bare element, one given a resolver and a location also switches
    /// the panel to the category of that location. The blocker can therefore stand after two steps,
    /// without a tap on the tab.
    /// </summary>
    [Fact]
    public void A_step_pointing_into_another_category_than_the_one_shown_shows_its_category()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var panel = game.Resolve<ManagementPanelView>();
        HudTests.Tap(boot, game.Resolve<HudView>().ManagementBuildButton);
        boot.Pump.Step(30);

        game.Resolve<ITutorialModeModifier>().Enter(false);
        game.Resolve<ITutorialArrowModifier>().ShowAt(game.Resolve<ITutorialArrowResolver>(), ArrowLocation.StartMarketingCampaign, ArrowSize.Wide);
        boot.Pump.Step(2);

        Assert.Equal(ManagementCategoryType.MarketingCampaigns, game.Resolve<IManagementPanelSelectionProvider>().SelectedCategory.CurrentValue);
        Assert.True(game.Resolve<TutorialArrowView>().IsArrowInputBlockerActive);
        Assert.True(MarketingLessonInTheGameTests.Reaches(boot, panel.ManagementMarketingCampaignPanelView.StartCampaignButton));
    }

    /// <summary>
    /// A HUD target is pointed at through its anchor element, while the Lobby is pointed at by the
    /// focus point of its area.
    /// </summary>
    private static void Point(Packages.Injection.Scope game, Target target)
    {
        var arrow = game.Resolve<ITutorialArrowModifier>();
        if (target == Target.Lobby) arrow.ShowAtWorld(game.Resolve<IWorldView>().GetAreaFocusPoint(AreaType.Lobby));
        else arrow.ShowAt(game.Resolve<ITutorialArrowResolver>(), Location(target), ArrowSize.SmallSquare);
    }

    /// <summary>
    /// Walks up the parents starting at the node itself, so a node counts as within itself. A null
    /// node gives false, which makes a press that hits nothing fail the assertion.
    /// </summary>
    private static bool IsWithin(UiNode? node, UiNode ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (ReferenceEquals(at, ancestor)) return true;
        return false;
    }

    /// <summary>
    /// Only meaningful for the HUD targets, since Location has no entry for the Lobby.
    /// </summary>
    private static UiNode Anchor(Packages.Injection.Scope game, Target target) => game.Resolve<ITutorialArrowResolver>().GetAnchor(Location(target));

    /// <summary>
    /// Everything but HudBuildButton falls to OpenMarketingCampaign, Lobby included, so a new
    /// Target needs its own case here.
    /// </summary>
    private static ArrowLocation Location(Target target) => target == Target.HudBuildButton ? ArrowLocation.OpenBuildMenu : ArrowLocation.OpenMarketingCampaign;
}
