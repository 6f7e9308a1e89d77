/*
 * Tests what the mission panel shows and where its buttons lead, with a real selection model and
 * controller over fake missions. Panel wires them to a view in a test scene, and a test then
 * completes missions, claims through the selection and reads the rows. Recording fakes catch the
 * focus requests and the star row handed to its factory. A second group of tests covers the
 * picture chosen for a mission's first requirement.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components.Views;
using Brasserio.Features.GameItems;
using Brasserio.Features.Management;
using Brasserio.Features.Marketing.Config;
using Brasserio.Features.Missions;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Services.StaticData;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Panels;
using Brasserio.Tests.Economy.InstantBonuses;
using R3;

namespace Brasserio.Tests.Tutorials.Missions;

/// <summary>The mission panel's rows over a real selection of missions the test completes and claims, on the Diner's texts.</summary>
public sealed class MissionPanelTests : IDisposable
{
    private readonly PanelScene _scene = new();
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly FakeFrameProvider _frames = new();
    private readonly RecordingFocus _focus = new();
    private readonly StarRows _starRows = new();

    /// <summary>
    /// What hangs on the disposer is released before the scene that holds the view.
    /// </summary>
    public void Dispose()
    {
        _disposer.Dispose();
        _scene.Dispose();
    }

    /// <summary>
    /// Returns the selection beside the view because claims are made on it, not through a tap. The
    /// missions stay the test's own objects, so completing one after this call is seen by the
    /// panel.
    /// </summary>
    private (MissionPanelView View, MissionSelectionModel Selection) Panel(params FakeMission[] missions)
    {
        var selection = new MissionSelectionModel(new MissionList(missions), new RecordingOpenPanels(), new FakePanelStack(), _frames);
        selection.Inject(_disposer);
        // The selection is injected and initialized before the controller gets it, so its active
        // missions are settled when the rows are first filled.
        selection.Initialize();
        var view = new MissionPanelView(_scene.Canvas);
        var controller = new MissionPanelController(new Lazy<MissionPanelView>(view), new ShowAtOnce(), new RecordingOpenPanels(), _disposer, selection, Images, _focus,
            _starRows, new RestaurantInstallProvider(RestaurantId.Diner, RestaurantTier.Tier0));
        // The value is discarded; the read is made for its effect, as most tests inspect the rows
        // without ever opening the panel.
        _ = controller.View;
        return (view, selection);
    }

    /// <summary>
    /// Built anew at each read from the default configurations, so nothing carries over from one
    /// use to the next.
    /// </summary>
    private static MissionImages Images => new(DefaultComponentVisuals.Create(new RecordingLogger(), RestaurantId.Diner), BuildItemsConfig.Default, StaffIconsConfig.Default,
        MarketingCampaignConfig.Default, AdCampaignConfig.Default);

    private static FakeMission Kitchen(int id) => new(id) { Requirements = [new FakeRequirement(MissionRequirementType.ComponentLevel, AreaType.Kitchen, 1)] };

    /// <summary>
    /// Skips hidden rows, so text left in a row that is no longer visible cannot pass for a shown
    /// mission.
    /// </summary>
    private static IEnumerable<string> Shown(MissionPanelView view) =>
        view.MissionPanelItemViews.Where(i => i.IsVisible).Select(i => i.DescriptionText);

    /// <summary>
    /// Two missions against three rows: the row at index 2 has nothing to show and must be hidden
    /// rather than left blank. The star row is separate from these and is passed on once.
    /// </summary>
    [Fact]
    public void Two_active_missions_fill_two_rows_and_leave_the_third_hidden_and_the_star_row_goes_to_its_controller()
    {
        var (view, _) = Panel(Kitchen(0), Kitchen(1));

        Assert.Equal([LocalizationService.MissionDescription(RestaurantId.Diner, 0), LocalizationService.MissionDescription(RestaurantId.Diner, 1)], Shown(view));
        Assert.False(view.MissionPanelItemViews[2].IsVisible);
        Assert.Same(view.StarMissionItemView, Assert.Single(_starRows.Views));
        Assert.Equal(LocalizationService.Missions(), view.TitleText);
    }

    [Fact]
    public void A_claimed_mission_leaves_its_row_at_once_and_the_next_takes_it()
    {
        var missions = new[] { Kitchen(0), Kitchen(1), Kitchen(2), Kitchen(3) };
        var (view, selection) = Panel(missions);
        missions[1].Completed.Value = true;

        // Claim takes no mission: it claims the completed one, here 1. Rows 0, 1, 2 become 0, 2,
        // 3, as the later missions move up and mission 3, which had found no row, fills the last.
        selection.Claim();

        Assert.Equal(new[] { 0, 2, 3 }.Select(id => LocalizationService.MissionDescription(RestaurantId.Diner, id)), Shown(view));
    }

    /// <summary>
    /// Both missions are completed at the start, yet two claims are needed. Completion alone and
    /// one claim out of two leave the max state off; after the second the rows are empty and its
    /// text is set.
    /// </summary>
    [Fact]
    public void The_max_state_shows_only_once_every_mission_is_completed_and_claimed()
    {
        var missions = new[] { Kitchen(0), Kitchen(1) };
        var (view, selection) = Panel(missions);
        foreach (var mission in missions) mission.Completed.Value = true;
        Assert.False(view.ShowMaxState);

        selection.Claim();
        Assert.False(view.ShowMaxState);
        selection.Claim();

        Assert.True(view.ShowMaxState);
        Assert.Empty(Shown(view));
        Assert.Equal(LocalizationService.MissionDescriptionMax(), view.MaxDescriptionText);
    }

    [Fact]
    public void The_reward_shows_the_labelled_amount_and_the_season_points_beside_it_while_there_are_any()
    {
        var gems = new RewardItem(GameItemType.Gems, 0, 15);
        var mission = new FakeMission(0) { RewardItem = gems, Requirements = [new FakeRequirement(MissionRequirementType.StaffCount, 0, (int)StaffType.Chef)] };
        var (view, _) = Panel(mission);
        var row = view.MissionPanelItemViews[0];
        // No points have been set yet, so the text is the amount alone, without a trailing comma.
        Assert.Equal(LocalizationService.LabeledRewardItemAmount(gems), row.RewardText);

        // The points change after the row was filled, which checks that the text follows them and
        // is not composed just once.
        mission.Points.Value = 5;

        Assert.Equal(LocalizationService.LabeledRewardItemAmount(gems) + ", " + LocalizationService.SeasonPoints(5), row.RewardText);
    }

    [Fact]
    public void A_marketing_mission_has_no_go_button_and_its_line_still_leads_to_it()
    {
        var campaign = new FakeMission(4) { Requirements = [new FakeRequirement(MissionRequirementType.ActiveMarketingCampaign)] };
        var (view, _) = Panel(Kitchen(0), campaign);
        Assert.True(view.MissionPanelItemViews[0].GoButtonVisible);
        Assert.Equal(LocalizationService.Go(), view.MissionPanelItemViews[0].GoText);

        var row = view.MissionPanelItemViews[1];
        Assert.False(row.GoButtonVisible);
        // The taps below go through the scene, so the panel is opened and given a second of frames
        // first.
        view.Open();
        _scene.Pump.RunSeconds(1);
        // Tapping the line itself focuses the marketing mission, id 4, although its go button is
        // hidden. The other mission's go button then focuses id 0, which gives the order 4, 0.
        _scene.Tap((UiNode)row.TabButton);
        _scene.Tap((UiNode)view.MissionPanelItemViews[0].GoButton);

        Assert.Equal([campaign.ObjectiveId, 0], _focus.Focused.Select(m => m.ObjectiveId));
    }

    /// <summary>
    /// Pairs a requirement's kind, area and sub type with the expected picture. The sub type is
    /// read according to the kind: a component's number, a table type or a staff type. Where a kind
    /// does not use the area or the sub type, 0 fills the place.
    /// </summary>
    public static TheoryData<MissionRequirementType, AreaType, int, MissionImage> ImageCases()
    {
        // A different instance from the one the panel uses, so the expected pictures must match by
        // value.
        var components = DefaultComponentVisuals.Create(new RecordingLogger(), RestaurantId.Diner);
        var white = Palette.White;
        return new()
        {
            { MissionRequirementType.ComponentLevel, AreaType.Kitchen, 2, new MissionImage.Shape(components.GetComponentSprite(AreaType.Kitchen, 2), white) },
            { MissionRequirementType.ComponentLevel, AreaType.Dining, 1, new MissionImage.Shape(components.GetComponentSprite(AreaType.Dining, 1), white) },
            { MissionRequirementType.TableCount, 0, (int)TableType.Big, new MissionImage.Icon(BuildItemsConfig.Default.GetTableIconSprite(TableType.Big), white) },
            { MissionRequirementType.StaffCount, 0, (int)StaffType.Waiter, new MissionImage.Shape(StaffIconsConfig.Default.GetStaffIcon(StaffType.Waiter), white) },
            { MissionRequirementType.AreaUnlocked, AreaType.Bathroom, 0, new MissionImage.Icon(BuildItemsConfig.Default.GetAreaIconSprite(AreaType.Bathroom), white) },
            { MissionRequirementType.AreaCompletePercentage, AreaType.Lobby, 0, new MissionImage.Icon(BuildItemsConfig.Default.GetAreaIconSprite(AreaType.Lobby), white) },
            { MissionRequirementType.ActiveMarketingCampaign, 0, 0,
                new MissionImage.Marketing(MarketingCampaignConfig.Default.MarketingIcon, MarketingCampaignConfig.Default.GetBackgroundColor(false)) },
            { MissionRequirementType.AdBoostFactor, 0, 0, new MissionImage.Icon(AdCampaignConfig.Default.Icon, AdCampaignConfig.Default.Color) },
        };
    }

    [Theory]
    [MemberData(nameof(ImageCases))]
    public void A_row_s_picture_follows_the_kind_of_its_first_requirement(MissionRequirementType type, AreaType area, int subType, MissionImage expected)
    {
        // The second requirement, a staff count, would give another picture in nearly all the
        // cases, which shows that the first one decides.
        var mission = new FakeMission(0) { Requirements = [new FakeRequirement(type, area, subType), new FakeRequirement(MissionRequirementType.StaffCount, 0, 1)] };
        var (view, _) = Panel(mission);

        Assert.Equal(expected, view.MissionPanelItemViews[0].MissionImage);
    }

    /// <summary>
    /// Assert.Throws wants the exact type, so the two refusals stay distinct although
    /// ArgumentOutOfRangeException derives from ArgumentException. A known kind without a picture
    /// gives the general one, a number outside the handled kinds the narrower one.
    /// </summary>
    [Theory]
    [InlineData(MissionRequirementType.StarAmount, typeof(ArgumentException))]
    [InlineData((MissionRequirementType)12, typeof(ArgumentOutOfRangeException))]
    public void A_first_requirement_the_panel_cannot_picture_is_refused(MissionRequirementType type, Type error) =>
        Assert.Throws(error, () => Images.For(new FakeRequirement(type)));

    /// <summary>
    /// Keeps the array it is given, so the selection works on the same mission objects as the test.
    /// </summary>
    private sealed class MissionList(FakeMission[] missions) : IMissionCollectionProvider
    {
        public IReadOnlyList<IMissionModifier> Missions { get; } = missions;
    }

    /// <summary>
    /// Notes the missions in the order they were asked for and moves nothing, so a test can check
    /// where a tap would lead.
    /// </summary>
    private sealed class RecordingFocus : IMissionFocus
    {
        public List<IMissionProvider> Focused { get; } = new();
        public void Focus(IMissionProvider mission) => Focused.Add(mission);
    }

    /// <summary>Hands out no controller: the star row's own tests fill it.</summary>
    private sealed class StarRows : IFactory<IStarMissionItemView, StarMissionItemController>
    {
        public List<IStarMissionItemView> Views { get; } = new();

        public StarMissionItemController Create(IStarMissionItemView view)
        {
            Views.Add(view);
            // The panel's controller gets null here and must not use the result for these tests to
            // run.
            return null!;
        }
    }

    /// <summary>
    /// Passes open and close straight on to the view, with no queue or condition in between.
    /// </summary>
    private sealed class ShowAtOnce : IPanelOpenStrategy
    {
        public void Open(IPanelView view) => view.Open();
        public void Close(IPanelView view, bool instantly = false) => view.Close(instantly);
    }
}
