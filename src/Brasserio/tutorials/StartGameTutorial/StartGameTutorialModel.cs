using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Data;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>
/// The long start tutorial of the original variant: one scripted guest's visit, through a chef, a table upgrade, a
/// waiter, the meal, the bathroom, power, parking and a first campaign. The tutorial guest waits for steps 4, 5, 7
/// and 37 and the dialog lines are the catalogue's start texts, so the order of the steps is fixed.
/// </summary>
public sealed class StartGameTutorialModel : AbstractTutorialModel, IInitializable
{
    // The component a table upgrade and the power upgrade point at.
    private const int ComponentId = 2;

    private readonly IStaffData _staffData;
    private readonly InitStartGameTutorialStep.Factory _initStepFactory;
    private readonly WaitSecondsTutorialStep.Factory _waitSecondsStepFactory;
    private readonly FocusAreaTutorialStep.Factory _focusAreaStepFactory;
    private readonly DialogTutorialStep.Factory _dialogStepFactory;
    private readonly FollowActorStartGameTutorialStep.Factory _followActorStepFactory;
    private readonly AwaitEventTutorialStep.Factory _waitForEventStepFactory;
    private readonly GiveCashTutorialStep.Factory _giveCashStepFactory;
    private readonly UnfollowActorStartGameTutorialStep.Factory _unfollowActorStepFactory;
    private readonly OpenAreaManagerTutorialStep.Factory _openAreaManagerStepFactory;
    private readonly OpenStaffTabStartGameTutorialStep.Factory _focusStaffTabStepFactory;
    private readonly HireStaffTutorialStep.Factory _hireStaffStepFactory;
    private readonly CloseAreaManagerTutorialStep.Factory _closeAreaManagerStepFactory;
    private readonly FireTutorialEventStep.Factory _fireTutorialEventStepFactory;
    private readonly FocusTableStartGameTutorialStep.Factory _focusTableStepFactory;
    private readonly FocusUpgradeItemTutorialStep.Factory _focusUpgradeItemStepFactory;
    private readonly UpgradeTableStartGameTutorialStep.Factory _upgradeTableStepFactory;
    private readonly HireWaiterStartGameTutorialStep.Factory _hireWaiterStepFactory;
    private readonly AwaitTableServedStartGameTutorialStep.Factory _awaitTableServedStepFactory;
    private readonly OpenManagerTutorialStep.Factory _openManagerStepFactory;
    private readonly UnlockBathroomStartGameTutorialStep.Factory _unlockBathroomStepFactory;
    private readonly UpgradeAreaTutorialStep.Factory _upgradeAreaStepFactory;
    private readonly ZoomOutStartGameTutorialStep.Factory _zoomOutStepFactory;
    private readonly OpenMarketingCampaignStartGameTutorialStep.Factory _openMarketingCampaignStepFactory;
    private readonly StartMarketingCampaignStartGameTutorialStep.Factory _startMarketingCampaignStepFactory;
    private readonly CloseManagerTutorialStep.Factory _closeManagerStepFactory;
    private readonly FinishStartGameTutorialStep.Factory _finishStepFactory;

    public StartGameTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records, IStaffData staffData,
        InitStartGameTutorialStep.Factory initStepFactory, WaitSecondsTutorialStep.Factory waitSecondsStepFactory,
        FocusAreaTutorialStep.Factory focusAreaStepFactory, DialogTutorialStep.Factory dialogStepFactory,
        FollowActorStartGameTutorialStep.Factory followActorStepFactory, AwaitEventTutorialStep.Factory waitForEventStepFactory,
        GiveCashTutorialStep.Factory giveCashStepFactory, UnfollowActorStartGameTutorialStep.Factory unfollowActorStepFactory,
        OpenAreaManagerTutorialStep.Factory openAreaManagerStepFactory, OpenStaffTabStartGameTutorialStep.Factory focusStaffTabStepFactory,
        HireStaffTutorialStep.Factory hireStaffStepFactory, CloseAreaManagerTutorialStep.Factory closeAreaManagerStepFactory,
        FireTutorialEventStep.Factory fireTutorialEventStepFactory, FocusTableStartGameTutorialStep.Factory focusTableStepFactory,
        FocusUpgradeItemTutorialStep.Factory focusUpgradeItemStepFactory, UpgradeTableStartGameTutorialStep.Factory upgradeTableStepFactory,
        HireWaiterStartGameTutorialStep.Factory hireWaiterStepFactory, AwaitTableServedStartGameTutorialStep.Factory awaitTableServedStepFactory,
        OpenManagerTutorialStep.Factory openManagerStepFactory, UnlockBathroomStartGameTutorialStep.Factory unlockBathroomStepFactory,
        UpgradeAreaTutorialStep.Factory upgradeAreaStepFactory, ZoomOutStartGameTutorialStep.Factory zoomOutStepFactory,
        OpenMarketingCampaignStartGameTutorialStep.Factory openMarketingCampaignStepFactory,
        StartMarketingCampaignStartGameTutorialStep.Factory startMarketingCampaignStepFactory, CloseManagerTutorialStep.Factory closeManagerStepFactory,
        FinishStartGameTutorialStep.Factory finishStepFactory)
        : base(services, records[TutorialId.StartGameTutorial])
    {
        _staffData = staffData;
        _initStepFactory = initStepFactory;
        _waitSecondsStepFactory = waitSecondsStepFactory;
        _focusAreaStepFactory = focusAreaStepFactory;
        _dialogStepFactory = dialogStepFactory;
        _followActorStepFactory = followActorStepFactory;
        _waitForEventStepFactory = waitForEventStepFactory;
        _giveCashStepFactory = giveCashStepFactory;
        _unfollowActorStepFactory = unfollowActorStepFactory;
        _openAreaManagerStepFactory = openAreaManagerStepFactory;
        _focusStaffTabStepFactory = focusStaffTabStepFactory;
        _hireStaffStepFactory = hireStaffStepFactory;
        _closeAreaManagerStepFactory = closeAreaManagerStepFactory;
        _fireTutorialEventStepFactory = fireTutorialEventStepFactory;
        _focusTableStepFactory = focusTableStepFactory;
        _focusUpgradeItemStepFactory = focusUpgradeItemStepFactory;
        _upgradeTableStepFactory = upgradeTableStepFactory;
        _hireWaiterStepFactory = hireWaiterStepFactory;
        _awaitTableServedStepFactory = awaitTableServedStepFactory;
        _openManagerStepFactory = openManagerStepFactory;
        _unlockBathroomStepFactory = unlockBathroomStepFactory;
        _upgradeAreaStepFactory = upgradeAreaStepFactory;
        _zoomOutStepFactory = zoomOutStepFactory;
        _openMarketingCampaignStepFactory = openMarketingCampaignStepFactory;
        _startMarketingCampaignStepFactory = startMarketingCampaignStepFactory;
        _closeManagerStepFactory = closeManagerStepFactory;
        _finishStepFactory = finishStepFactory;
    }

    public void Initialize() => Setup(
    [
        _initStepFactory.Create(AutoIndex),
        _waitSecondsStepFactory.Create(AutoIndex, 1.5),
        _focusAreaStepFactory.Create(AutoIndex, AreaType.Lobby),
        Dialog(0, 1),
        _followActorStepFactory.Create(AutoIndex),
        Dialog(2),
        _waitForEventStepFactory.Create(AutoIndex, TutorialEvent.CustomerThroughLobby),
        Dialog(3),
        _waitForEventStepFactory.Create(AutoIndex, TutorialEvent.CustomerAtTable),
        Dialog(4),
        _giveCashStepFactory.Create(AutoIndex, _staffData.HiringCost(StaffType.Chef)),
        _unfollowActorStepFactory.Create(AutoIndex),
        _focusAreaStepFactory.Create(AutoIndex, AreaType.Kitchen),
        _openAreaManagerStepFactory.Create(AutoIndex, AreaType.Kitchen),
        _focusStaffTabStepFactory.Create(AutoIndex),
        _hireStaffStepFactory.Create(AutoIndex, StaffType.Chef),
        _closeAreaManagerStepFactory.Create(AutoIndex),
        _fireTutorialEventStepFactory.Create(AutoIndex, TutorialEvent.HireChef),
        Dialog(5, 6, 7, 8, 9),
        _focusTableStepFactory.Create(AutoIndex),
        _focusUpgradeItemStepFactory.Create(AutoIndex, ComponentId),
        _upgradeTableStepFactory.Create(AutoIndex),
        _closeAreaManagerStepFactory.Create(AutoIndex),
        _fireTutorialEventStepFactory.Create(AutoIndex, TutorialEvent.UpgradeTable),
        Dialog(10),
        _followActorStepFactory.Create(AutoIndex),
        _hireWaiterStepFactory.Create(AutoIndex),
        Dialog(11),
        _awaitTableServedStepFactory.Create(AutoIndex),
        Dialog(12),
        _unfollowActorStepFactory.Create(AutoIndex),
        _focusAreaStepFactory.Create(AutoIndex, AreaType.Bathroom),
        Dialog(13),
        _focusAreaStepFactory.Create(AutoIndex, AreaType.Office),
        Dialog(14),
        _openManagerStepFactory.Create(AutoIndex),
        _unlockBathroomStepFactory.Create(AutoIndex),
        _fireTutorialEventStepFactory.Create(AutoIndex, TutorialEvent.UnlockBathroom),
        _focusAreaStepFactory.Create(AutoIndex, AreaType.Bathroom),
        Dialog(15, 16, 17),
        _focusAreaStepFactory.Create(AutoIndex, AreaType.Power),
        _openAreaManagerStepFactory.Create(AutoIndex, AreaType.Power),
        _focusUpgradeItemStepFactory.Create(AutoIndex, ComponentId),
        _upgradeAreaStepFactory.Create(AutoIndex, AreaType.Power, ComponentId),
        _closeAreaManagerStepFactory.Create(AutoIndex),
        _fireTutorialEventStepFactory.Create(AutoIndex, TutorialEvent.UpgradePower),
        Dialog(18),
        _focusAreaStepFactory.Create(AutoIndex, AreaType.Parking),
        Dialog(23, 24),
        _zoomOutStepFactory.Create(AutoIndex),
        Dialog(25),
        _openMarketingCampaignStepFactory.Create(AutoIndex),
        _startMarketingCampaignStepFactory.Create(AutoIndex),
        _closeManagerStepFactory.Create(AutoIndex),
        Dialog(26),
        _zoomOutStepFactory.Create(AutoIndex),
        // Lines 19 to 22 close the tutorial, after line 27.
        Dialog(27, 19, 20, 21, 22),
        _fireTutorialEventStepFactory.Create(AutoIndex, TutorialEvent.TutorialComplete),
        _finishStepFactory.Create(AutoIndex),
    ]);

    private DialogTutorialStep Dialog(params int[] lines) => _dialogStepFactory.Create(AutoIndex, TutorialId.StartGameTutorial, lines);
}
