using Brasserio.Services.StartRoutes;
using Autofac;
using Autofac.Core;
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Restaurants;
using Brasserio.Features.AdTicketIntroductionTutorial;
using Brasserio.Features.BuyTableTutorial;
using Brasserio.Features.ComponentBoostTutorial;
using Brasserio.Features.EventFestivalTutorial;
using Brasserio.Features.EventTutorial;
using Brasserio.Features.GameIntroTutorial;
using Brasserio.Features.OptionalTutorials;
using Brasserio.Features.RenovationTutorial;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.TutorialDialog;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Installation;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.Tutorials;

public sealed class TutorialsInstallerTests
{
    [Fact]
    public void The_bindings_come_in_their_fixed_order_views_services_the_twenty_tutorials_then_the_step_factories()
    {
        var container = new ContainerBuilder();
        var order = new List<Type>();
        container.ComponentRegistryBuilder.Registered += (_, e) =>
        {
            var type = e.ComponentRegistration.Activator.LimitType;
            // The start routes it binds beside them are no part of the tutorials' order.
            if (e.ComponentRegistration.Sharing == InstanceSharing.Shared && type.Assembly == typeof(TutorialsInstaller).Assembly && type != typeof(StartRoute)) order.Add(type);
        };
        new ScopeBuilder(container, new object()).Install(new TutorialsInstaller());
        using var _ = container.Build();

        Type[] expected =
        [
            typeof(TutorialArrowView), typeof(TutorialDialogView),
            typeof(TutorialArrowAnchorMediator), typeof(TutorialArrowModel), typeof(TutorialArrowController), typeof(TutorialDialogModel),
            typeof(TutorialDialogController), typeof(TutorialModeModel), typeof(TutorialVariantModel), typeof(TutorialCollectionModel),
            typeof(TutorialModeSwitches), typeof(TutorialScrollViewDisabler.Factory), typeof(TutorialModelServices), typeof(TutorialEndBeforeSwitch),
            typeof(StartGameTutorialModel), typeof(BuyTableTutorialModel), typeof(EnterEventTutorialModel), typeof(StartEventTutorialModel),
            typeof(RenovationTutorialModel), typeof(RenovationCompleteTutorialModel), typeof(ComponentBoostTutorialModel), typeof(GameIntroTutorialModel),
            typeof(StartGameTutorialVariantModel), typeof(UpgradeKitchenTutorialModel), typeof(UpgradeTableTutorialModel),
            typeof(UpgradeKitchenAndTableTutorialModel), typeof(BuildBathroomTutorialModel), typeof(UpgradePowerTutorialModel),
            typeof(UpgradeParkingTutorialModel), typeof(BuildTableVariantTutorialModel), typeof(MarketingCampaignTutorialModel),
            typeof(EnterEventFestivalTutorialModel), typeof(FailEventFestivalTutorialModel), typeof(AdTicketIntroductionTutorialModel),
            typeof(StartTutorialModeStep.Factory), typeof(EndTutorialModeStep.Factory), typeof(EnterTutorialModeStep.Factory),
            typeof(DialogTutorialStep.Factory), typeof(AwaitEventTutorialStep.Factory), typeof(GiveCashTutorialStep.Factory),
            typeof(GiveFullscreenRewardItemTutorialStep.Factory), typeof(FocusAreaTutorialStep.Factory), typeof(OpenAreaManagerTutorialStep.Factory),
            typeof(CloseAreaManagerTutorialStep.Factory), typeof(OpenManagerTutorialStep.Factory), typeof(CloseManagerTutorialStep.Factory),
            typeof(UpgradeAreaTutorialStep.Factory), typeof(FireTutorialEventStep.Factory), typeof(FocusUpgradeItemTutorialStep.Factory),
            typeof(WaitSecondsTutorialStep.Factory), typeof(OpenWorldMapTutorialStep.Factory), typeof(OpenPanelTutorialStep.Factory),
            typeof(ClosePanelTutorialStep.Factory), typeof(ClosePanelNoArrowTutorialStep.Factory), typeof(OpenRestaurantBuildingTutorialStep.Factory),
            typeof(HireStaffTutorialStep.Factory), typeof(GiveAreaUpgradeCashTutorialStep.Factory), typeof(GiveTableUpgradeCashTutorialStep.Factory),
            typeof(OpenTableTutorialStep.Factory), typeof(UpgradeTableTutorialStep.Factory), typeof(UpgradeAreaLevelTutorialStep.Factory),
            typeof(FocusTableTutorialStep.Factory),
            typeof(InitStartGameTutorialStep.Factory), typeof(FinishStartGameTutorialStep.Factory), typeof(FollowActorStartGameTutorialStep.Factory),
            typeof(UnfollowActorStartGameTutorialStep.Factory), typeof(OpenStaffTabStartGameTutorialStep.Factory),
            typeof(FocusTableStartGameTutorialStep.Factory), typeof(UpgradeTableStartGameTutorialStep.Factory),
            typeof(HireWaiterStartGameTutorialStep.Factory), typeof(UnlockBathroomStartGameTutorialStep.Factory),
            typeof(AwaitTableServedStartGameTutorialStep.Factory), typeof(ZoomOutStartGameTutorialStep.Factory),
            typeof(OpenMarketingCampaignStartGameTutorialStep.Factory), typeof(StartMarketingCampaignStartGameTutorialStep.Factory),
            typeof(InitBuyTableTutorialStep.Factory), typeof(BuyTableBuyTableTutorialStep.Factory), typeof(InitRenovationTutorialStep.Factory),
            typeof(StartRenovationTutorialStep.Factory), typeof(GiveRenovationSkipCostTutorialStep.Factory), typeof(SkipRenovationTutorialStep.Factory),
            typeof(EndRenovationTutorialStep.Factory), typeof(InitRenovationCompleteTutorialStep.Factory), typeof(InitComponentBoostTutorialStep.Factory),
            typeof(AddRequiredCustomerPointsTutorialStep.Factory), typeof(OpenComponentBoostPanelTutorialStep.Factory),
            typeof(StartComponentBoostUpgradeTutorialStep.Factory), typeof(InitAdTicketIntroductionTutorialStep.Factory),
            typeof(OpenAdTicketIntroductionTutorialStep.Factory), typeof(InitEnterEventTutorialStep.Factory), typeof(OpenEventBuildingTutorialStep.Factory),
            typeof(EndEnterEventTutorialStep.Factory), typeof(InitStartEventTutorialStep.Factory), typeof(OpenEventOverviewTutorialStep.Factory),
            typeof(InitEnterEventFestivalTutorialStep.Factory), typeof(PlayEventFestivalTutorialStep.Factory), typeof(OpenBoxEventFestivalTutorialStep.Factory), typeof(EndEventFestivalTutorialStep.Factory),
            typeof(InitFailEventFestivalTutorialStep.Factory), typeof(ContinueFreeEventFestivalTutorialStep.Factory),
            typeof(FinishFailEventFestivalTutorialStep.Factory),
            typeof(InitGameIntroTutorialStep.Factory), typeof(GameIntroTutorialStep.Factory), typeof(FinishGameIntroTutorialStep.Factory),
            typeof(InitStartGameTutorialVariantStep.Factory), typeof(FinishStartGameTutorialVariantStep.Factory),
            typeof(StartGameTutorialModel.Steps), typeof(OptionalTutorialServices), typeof(UpgradeLessonSteps), typeof(InitUpgradeKitchenTutorialStep.Factory), typeof(InitUpgradeTableTutorialStep.Factory),
            typeof(InitUpgradeKitchenAndTableTutorialStep.Factory), typeof(InitBuildBathroomTutorialStep.Factory), typeof(InitUpgradePowerTutorialStep.Factory),
            typeof(FinishUpgradePowerTutorialStep.Factory), typeof(InitUpgradeParkingTutorialStep.Factory), typeof(InitBuildTableVariantTutorialStep.Factory),
            typeof(BuildTableVariantTutorialStep.Factory), typeof(FinishBuildTableVariantTutorialStep.Factory), typeof(InitMarketingCampaignTutorialStep.Factory),
            typeof(StartGameRelease),
        ];
        Assert.Equal(expected.Select(t => t.Name), order.Select(t => t.Name));
    }

    [Theory]
    [InlineData(RestaurantId.Diner)]
    [InlineData(RestaurantId.Event)]
    [InlineData(RestaurantId.RC_Continent_1)]
    public void Every_tutorial_answers_with_its_own_flow_in_a_regular_an_event_and_a_chain_restaurant(RestaurantId restaurant)
    {
        var savegame = StandingIn(restaurant, new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        using var boot = new BootedGame(new GameBootOptions
        {
            SavegameSceneInstallers = [new InlineInstaller(b => b.Container.RegisterInstance(savegame).ExternallyOwned())],
        });
        boot.RunUntilInGame();

        var game = boot.GameScope;
        Assert.Equal(restaurant, game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
        var tutorials = game.Resolve<ITutorialCollectionProvider>();
        Assert.All(Enum.GetValues<TutorialId>(), id =>
        {
            Assert.Equal(id, tutorials[id].TutorialId);
            // Each slot holds the flow named after its tutorial, with its steps: nothing stands in.
            Assert.Equal(id + "Model", tutorials[id].GetType().Name);
            Assert.IsAssignableFrom<AbstractTutorialModel>(tutorials[id]);
        });
    }

    /// <summary>A player in the restaurant, with the event or the chain season running that lets them stay there.</summary>
    internal static Savegame StandingIn(RestaurantId restaurant, DateTime now)
    {
        var data = new SavegameData();
        data.RestaurantCollectionSavegame.CurrentRestaurantId = restaurant;
        data.RestaurantCollectionSavegame.RestaurantSavegames = [new RestaurantSavegame { RestaurantId = RestaurantId.Diner }];
        if (restaurant == RestaurantId.Event)
            data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Add(new EventRestaurantSavegame
            {
                EventRestaurantMetaSavegame = new EventRestaurantMetaSavegame { StartAtUtc = now.AddHours(-1), EndAtUtc = now.AddDays(2) },
                RestaurantSavegame = new RestaurantSavegame { RestaurantId = RestaurantId.Event },
            });
        if (restaurant.IsChain())
        {
            data.RestaurantChainsSavegame.ChainSeasonCollectionSavegame.ChainSeasonSavegames =
                [new ChainSeasonSavegame { StartAtUtc = now.AddDays(-1), EndAtUtc = now.AddDays(6) }];
            data.RestaurantChainsSavegame.ChainRestaurantCollectionSavegame.ChainRestaurantSavegames =
                [new ChainRestaurantSavegame { RestaurantSavegame = new RestaurantSavegame { RestaurantId = restaurant } }];
        }
        return new Savegame("test", 84, data);
    }
}
