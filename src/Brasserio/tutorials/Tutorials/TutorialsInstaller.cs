using Brasserio.Services.StartRoutes;
using Autofac;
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
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tutorials.Installation;

/// <summary>
/// The tutorial framework of the game scope, the same in every restaurant and rebuilt on every switch: tutorial
/// mode starts off, the variant is read again, every tutorial model is made anew and makes its steps.
/// </summary>
public sealed class TutorialsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<TutorialArrowView>();
        bind.Single<TutorialDialogView>();

        bind.Single<TutorialArrowAnchorMediator>().As<ITutorialArrowRegistrar>().As<ITutorialArrowResolver>();
        bind.Single<TutorialArrowModel>().As<ITutorialArrowProvider>().As<ITutorialArrowModifier>();
        bind.Eager<TutorialArrowController>();
        bind.Single<TutorialDialogModel>().As<ITutorialDialogProvider>().As<ITutorialDialogModifier>();
        bind.Eager<TutorialDialogController>();
        bind.Single<TutorialModeModel>().AsImplementedInterfaces();
        bind.Single<TutorialVariantModel>().As<ITutorialVariantProvider>().As<ITutorialVariantModifier>();
        bind.Single<TutorialCollectionModel>().As<ITutorialCollectionProvider>();
        // What tutorial mode and the models lean on, ahead of the models that take it.
        bind.Single<TutorialModeSwitches>();
        bind.Single<TutorialScrollViewDisabler.Factory>();
        bind.Single<TutorialModelServices>();
        bind.Single<TutorialEndBeforeSwitch>();

        foreach (var id in Enum.GetValues<TutorialId>()) BindTutorial(bind, id);

        Step<StartTutorialModeStep, StartTutorialModeStep.Factory>(bind);
        Step<EndTutorialModeStep, EndTutorialModeStep.Factory>(bind);
        Step<EnterTutorialModeStep, EnterTutorialModeStep.Factory>(bind);
        Step<DialogTutorialStep, DialogTutorialStep.Factory>(bind);
        Step<AwaitEventTutorialStep, AwaitEventTutorialStep.Factory>(bind);
        Step<GiveCashTutorialStep, GiveCashTutorialStep.Factory>(bind);
        Step<GiveFullscreenRewardItemTutorialStep, GiveFullscreenRewardItemTutorialStep.Factory>(bind);
        Step<FocusAreaTutorialStep, FocusAreaTutorialStep.Factory>(bind);
        Step<OpenAreaManagerTutorialStep, OpenAreaManagerTutorialStep.Factory>(bind);
        Step<CloseAreaManagerTutorialStep, CloseAreaManagerTutorialStep.Factory>(bind);
        Step<OpenManagerTutorialStep, OpenManagerTutorialStep.Factory>(bind);
        Step<CloseManagerTutorialStep, CloseManagerTutorialStep.Factory>(bind);
        Step<UpgradeAreaTutorialStep, UpgradeAreaTutorialStep.Factory>(bind);
        Step<FireTutorialEventStep, FireTutorialEventStep.Factory>(bind);
        Step<FocusUpgradeItemTutorialStep, FocusUpgradeItemTutorialStep.Factory>(bind);
        Step<WaitSecondsTutorialStep, WaitSecondsTutorialStep.Factory>(bind);
        Step<OpenWorldMapTutorialStep, OpenWorldMapTutorialStep.Factory>(bind);
        Step<OpenPanelTutorialStep, OpenPanelTutorialStep.Factory>(bind);
        Step<ClosePanelTutorialStep, ClosePanelTutorialStep.Factory>(bind);
        Step<ClosePanelNoArrowTutorialStep, ClosePanelNoArrowTutorialStep.Factory>(bind);
        Step<OpenRestaurantBuildingTutorialStep, OpenRestaurantBuildingTutorialStep.Factory>(bind);
        Step<HireStaffTutorialStep, HireStaffTutorialStep.Factory>(bind);
        Step<GiveAreaUpgradeCashTutorialStep, GiveAreaUpgradeCashTutorialStep.Factory>(bind);
        Step<GiveTableUpgradeCashTutorialStep, GiveTableUpgradeCashTutorialStep.Factory>(bind);
        Step<OpenTableTutorialStep, OpenTableTutorialStep.Factory>(bind);
        Step<UpgradeTableTutorialStep, UpgradeTableTutorialStep.Factory>(bind);
        Step<UpgradeAreaLevelTutorialStep, UpgradeAreaLevelTutorialStep.Factory>(bind);
        Step<FocusTableTutorialStep, FocusTableTutorialStep.Factory>(bind);
        Step<InitStartGameTutorialStep, InitStartGameTutorialStep.Factory>(bind);
        Step<FinishStartGameTutorialStep, FinishStartGameTutorialStep.Factory>(bind);
        Step<FollowActorStartGameTutorialStep, FollowActorStartGameTutorialStep.Factory>(bind);
        Step<UnfollowActorStartGameTutorialStep, UnfollowActorStartGameTutorialStep.Factory>(bind);
        Step<OpenStaffTabStartGameTutorialStep, OpenStaffTabStartGameTutorialStep.Factory>(bind);
        Step<FocusTableStartGameTutorialStep, FocusTableStartGameTutorialStep.Factory>(bind);
        Step<UpgradeTableStartGameTutorialStep, UpgradeTableStartGameTutorialStep.Factory>(bind);
        Step<HireWaiterStartGameTutorialStep, HireWaiterStartGameTutorialStep.Factory>(bind);
        Step<UnlockBathroomStartGameTutorialStep, UnlockBathroomStartGameTutorialStep.Factory>(bind);
        Step<AwaitTableServedStartGameTutorialStep, AwaitTableServedStartGameTutorialStep.Factory>(bind);
        Step<ZoomOutStartGameTutorialStep, ZoomOutStartGameTutorialStep.Factory>(bind);
        Step<OpenMarketingCampaignStartGameTutorialStep, OpenMarketingCampaignStartGameTutorialStep.Factory>(bind);
        Step<StartMarketingCampaignStartGameTutorialStep, StartMarketingCampaignStartGameTutorialStep.Factory>(bind);
        Step<InitBuyTableTutorialStep, InitBuyTableTutorialStep.Factory>(bind);
        Step<BuyTableBuyTableTutorialStep, BuyTableBuyTableTutorialStep.Factory>(bind);
        Step<InitRenovationTutorialStep, InitRenovationTutorialStep.Factory>(bind);
        Step<StartRenovationTutorialStep, StartRenovationTutorialStep.Factory>(bind);
        Step<GiveRenovationSkipCostTutorialStep, GiveRenovationSkipCostTutorialStep.Factory>(bind);
        Step<SkipRenovationTutorialStep, SkipRenovationTutorialStep.Factory>(bind);
        Step<EndRenovationTutorialStep, EndRenovationTutorialStep.Factory>(bind);
        Step<InitRenovationCompleteTutorialStep, InitRenovationCompleteTutorialStep.Factory>(bind);
        Step<InitComponentBoostTutorialStep, InitComponentBoostTutorialStep.Factory>(bind);
        Step<AddRequiredCustomerPointsTutorialStep, AddRequiredCustomerPointsTutorialStep.Factory>(bind);
        Step<OpenComponentBoostPanelTutorialStep, OpenComponentBoostPanelTutorialStep.Factory>(bind);
        Step<StartComponentBoostUpgradeTutorialStep, StartComponentBoostUpgradeTutorialStep.Factory>(bind);
        Step<InitAdTicketIntroductionTutorialStep, InitAdTicketIntroductionTutorialStep.Factory>(bind);
        Step<OpenAdTicketIntroductionTutorialStep, OpenAdTicketIntroductionTutorialStep.Factory>(bind);
        Step<InitEnterEventTutorialStep, InitEnterEventTutorialStep.Factory>(bind);
        Step<OpenEventBuildingTutorialStep, OpenEventBuildingTutorialStep.Factory>(bind);
        Step<EndEnterEventTutorialStep, EndEnterEventTutorialStep.Factory>(bind);
        Step<InitStartEventTutorialStep, InitStartEventTutorialStep.Factory>(bind);
        Step<OpenEventOverviewTutorialStep, OpenEventOverviewTutorialStep.Factory>(bind);
        Step<InitEnterEventFestivalTutorialStep, InitEnterEventFestivalTutorialStep.Factory>(bind);
        Step<PlayEventFestivalTutorialStep, PlayEventFestivalTutorialStep.Factory>(bind);
        Step<OpenBoxEventFestivalTutorialStep, OpenBoxEventFestivalTutorialStep.Factory>(bind);
        Step<EndEventFestivalTutorialStep, EndEventFestivalTutorialStep.Factory>(bind);
        Step<InitFailEventFestivalTutorialStep, InitFailEventFestivalTutorialStep.Factory>(bind);
        Step<ContinueFreeEventFestivalTutorialStep, ContinueFreeEventFestivalTutorialStep.Factory>(bind);
        Step<FinishFailEventFestivalTutorialStep, FinishFailEventFestivalTutorialStep.Factory>(bind);
        Step<InitGameIntroTutorialStep, InitGameIntroTutorialStep.Factory>(bind);
        Step<GameIntroTutorialStep, GameIntroTutorialStep.Factory>(bind);
        Step<FinishGameIntroTutorialStep, FinishGameIntroTutorialStep.Factory>(bind);
        Step<InitStartGameTutorialVariantStep, InitStartGameTutorialVariantStep.Factory>(bind);
        Step<FinishStartGameTutorialVariantStep, FinishStartGameTutorialVariantStep.Factory>(bind);
        bind.Single<StartGameTutorialModel.Steps>();
        bind.Single<OptionalTutorialServices>();
        bind.Single<UpgradeLessonSteps>();
        Step<InitUpgradeKitchenTutorialStep, InitUpgradeKitchenTutorialStep.Factory>(bind);
        Step<InitUpgradeTableTutorialStep, InitUpgradeTableTutorialStep.Factory>(bind);
        Step<InitUpgradeKitchenAndTableTutorialStep, InitUpgradeKitchenAndTableTutorialStep.Factory>(bind);
        Step<InitBuildBathroomTutorialStep, InitBuildBathroomTutorialStep.Factory>(bind);
        Step<InitUpgradePowerTutorialStep, InitUpgradePowerTutorialStep.Factory>(bind);
        Step<FinishUpgradePowerTutorialStep, FinishUpgradePowerTutorialStep.Factory>(bind);
        Step<InitUpgradeParkingTutorialStep, InitUpgradeParkingTutorialStep.Factory>(bind);
        Step<InitBuildTableVariantTutorialStep, InitBuildTableVariantTutorialStep.Factory>(bind);
        Step<BuildTableVariantTutorialStep, BuildTableVariantTutorialStep.Factory>(bind);
        Step<FinishBuildTableVariantTutorialStep, FinishBuildTableVariantTutorialStep.Factory>(bind);
        Step<InitMarketingCampaignTutorialStep, InitMarketingCampaignTutorialStep.Factory>(bind);
        // What both start tutorials hand back at their end.
        bind.Single<StartGameRelease>();
        TutorialRoutes.Bind(bind);
    }

    // A tutorial's slot: its flow's model, the same in every restaurant.
    private static void BindTutorial(ScopeBuilder bind, TutorialId id)
    {
        switch (id)
        {
            case TutorialId.StartGameTutorial:
                bind.Eager<StartGameTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.BuyTableTutorial:
                bind.Eager<BuyTableTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.EnterEventTutorial:
                bind.Eager<EnterEventTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.StartEventTutorial:
                bind.Eager<StartEventTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.RenovationTutorial:
                bind.Eager<RenovationTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.RenovationCompleteTutorial:
                bind.Eager<RenovationCompleteTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.ComponentBoostTutorial:
                bind.Eager<ComponentBoostTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.GameIntroTutorial:
                bind.Eager<GameIntroTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.StartGameTutorialVariant:
                bind.Eager<StartGameTutorialVariantModel>().AsImplementedInterfaces();
                return;
            case TutorialId.UpgradeKitchenTutorial:
                bind.Eager<UpgradeKitchenTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.UpgradeTableTutorial:
                bind.Eager<UpgradeTableTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.UpgradeKitchenAndTableTutorial:
                bind.Eager<UpgradeKitchenAndTableTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.BuildBathroomTutorial:
                bind.Eager<BuildBathroomTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.UpgradePowerTutorial:
                bind.Eager<UpgradePowerTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.UpgradeParkingTutorial:
                bind.Eager<UpgradeParkingTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.BuildTableVariantTutorial:
                bind.Eager<BuildTableVariantTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.MarketingCampaignTutorial:
                bind.Eager<MarketingCampaignTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.EnterEventFestivalTutorial:
                bind.Eager<EnterEventFestivalTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.FailEventFestivalTutorial:
                bind.Eager<FailEventFestivalTutorialModel>().AsImplementedInterfaces();
                return;
            case TutorialId.AdTicketIntroductionTutorial:
                bind.Eager<AdTicketIntroductionTutorialModel>().AsImplementedInterfaces();
                return;
            default:
                throw new InvalidOperationException($"No tutorial model is bound for {id}.");
        }
    }

    // Steps are made anew for each flow that asks; their factory is one per scope.
    private static void Step<TStep, TFactory>(ScopeBuilder bind) where TStep : notnull where TFactory : notnull
    {
        bind.Transient<TStep>();
        bind.Single<TFactory>();
    }
}
