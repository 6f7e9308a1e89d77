using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components.Views;
using Brasserio.Features.Hud;
using Brasserio.Features.Management;
using Brasserio.Features.Rooms;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.OptionalTutorials;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

/// <summary>
/// A lesson's step pointing into a panel the player left on another tab, or at an item further down its list: the step
/// shows the tab and scrolls the list, so its arrow's hole lies over what a press there reaches.
/// </summary>
public sealed class TutorialArrowIntoHiddenTabsTests
{
    public enum Step
    {
        // The kitchen's panel left on its staff: the lesson's component lies in the upgrades' list, its last row.
        LastKitchenComponentFromTheStaff,
        // The default upgrade's button from the staff.
        UpgradeComponentFromTheStaff,
        // The hire from the upgrades.
        HireChefFromTheUpgrades,
        // The management panel opened on its build list: the campaign's start.
        StartCampaignFromTheBuildList,
    }

    [Theory]
    [InlineData(Step.LastKitchenComponentFromTheStaff)]
    [InlineData(Step.UpgradeComponentFromTheStaff)]
    [InlineData(Step.HireChefFromTheUpgrades)]
    [InlineData(Step.StartCampaignFromTheBuildList)]
    public void A_step_into_a_tab_the_player_left_hidden_shows_it_and_its_arrow_s_target_takes_the_press(Step step)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var target = OpenAsThePlayerLeftIt(boot, game, step);
        Assert.False(target.ActiveInHierarchy && MarketingLessonInTheGameTests.Reaches(boot, target));

        game.Resolve<ITutorialModeModifier>().Enter(false);
        StartStep(game, step);
        boot.Pump.Step(4);

        Assert.True(game.Resolve<TutorialArrowView>().IsArrowInputBlockerActive);
        Assert.True(MarketingLessonInTheGameTests.Reaches(boot, target), $"{Services.Robot.RobotScreen.Path(target)} at {target.ScreenRect} takes no press");
        if (target.FindInParents<UiScrollView>() is { } list)
            Assert.Equal(target.ScreenRect, target.ScreenRect.Intersect(list.ScreenRect));
    }

    private static UiNode OpenAsThePlayerLeftIt(BootedGame boot, Scope game, Step step)
    {
        if (step == Step.StartCampaignFromTheBuildList)
        {
            HudTests.Tap(boot, game.Resolve<HudView>().ManagementBuildButton);
            boot.Pump.Step(30);
            return game.Resolve<ManagementPanelView>().ManagementMarketingCampaignPanelView.StartCampaignButton;
        }
        var kitchen = game.Resolve<WorldView>().GetUpgradeableRoomView(AreaType.Kitchen)!.OpenAreaManagementPanelView.OpenButton;
        HudTests.Tap(boot, kitchen);
        boot.Pump.Step(30);
        var panel = game.Resolve<AreaManagementPanelView>();
        Assert.True(panel.Visible);
        if (step != Step.HireChefFromTheUpgrades)
        {
            HudTests.Tap(boot, panel.Tab(AreaManagementTabType.Staff).TabButton);
            boot.Pump.Step(10);
        }
        return step switch
        {
            Step.LastKitchenComponentFromTheStaff => LastComponent(panel).SelectButton,
            Step.UpgradeComponentFromTheStaff => panel.AreaUpgradesTabView.DefaultUpgradeButton,
            _ => panel.StaffManagementTabView.HireButton,
        };
    }

    private static void StartStep(Scope game, Step step)
    {
        var arrow = game.Resolve<ITutorialArrowModifier>();
        var anchors = game.Resolve<ITutorialArrowResolver>();
        switch (step)
        {
            case Step.LastKitchenComponentFromTheStaff:
                game.Resolve<FocusUpgradeItemTutorialStep.Factory>().Create(0, LastComponent(game.Resolve<AreaManagementPanelView>()).ComponentId).Start();
                break;
            case Step.UpgradeComponentFromTheStaff:
                arrow.ShowAt(anchors, ArrowLocation.UpgradeComponent, ArrowSize.Wide);
                break;
            case Step.HireChefFromTheUpgrades:
                game.Resolve<HireStaffTutorialStep.Factory>().Create(0, StaffType.Chef).Start();
                break;
            default:
                arrow.ShowAt(anchors, ArrowLocation.StartMarketingCampaign, ArrowSize.Wide);
                break;
        }
    }

    // The row lowest in the list, which a list standing at its top leaves out of sight.
    private static ComponentItemView LastComponent(AreaManagementPanelView panel) =>
        panel.AreaUpgradesTabView.ItemViews.Values.Where(v => v.Active).MaxBy(v => v.Position.Y)!;
}
