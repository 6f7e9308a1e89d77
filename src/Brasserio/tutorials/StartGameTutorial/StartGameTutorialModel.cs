/*
 * Builds the long tutorial as one ordered list of steps. The constructor only stores its
 * dependencies and passes the saved record for this tutorial to the base class; Initialize then
 * creates the steps through the factories in the nested Steps record and gives them to Setup.
 * Steps that ask something of the player alternate with dialog, camera moves and fired tutorial
 * events that mark progress, such as HireChef after the chef is hired. The first step decides
 * whether the tutorial runs in this variant, and the last releases the game.
 */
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

    /// <summary>
    /// Supplies the chef's hiring cost, so the cash granted follows the staff data instead of a
    /// fixed amount.
    /// </summary>
    private readonly IStaffData _staffData;
    /// <summary>
    /// One record in place of a long constructor list; a factory used several times, such as
    /// FocusArea, makes a separate step on each call.
    /// </summary>
    private readonly Steps _steps;

    /// <summary>
    /// The record looked up by this tutorial's id keeps its saved state apart from the short
    /// variant's.
    /// </summary>
    public StartGameTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records, IStaffData staffData, Steps steps)
        : base(services, records[TutorialId.StartGameTutorial])
    {
        _staffData = staffData;
        _steps = steps;
    }

    /// <summary>
    /// List elements are evaluated from top to bottom, so AutoIndex is read in the order written,
    /// and an inserted or removed entry shifts the position of all that follow. Counting from zero,
    /// entry 4 is the first FollowActor, 5 is Dialog(2), 7 is Dialog(3) and 37 fires
    /// UnlockBathroom: the four steps the guest depends on. Cash for the chef is granted before the
    /// hiring step, while the waiter's step pays for itself. Each area panel is closed before the
    /// matching event is fired. The hiring cost is read while the list is built, not when the cash
    /// step runs.
    /// </summary>
    public void Initialize() => Setup(
    [
        _steps.Init.Create(AutoIndex),
        _steps.WaitSeconds.Create(AutoIndex, 1.5),
        _steps.FocusArea.Create(AutoIndex, AreaType.Lobby),
        Dialog(0, 1),
        _steps.FollowActor.Create(AutoIndex),
        Dialog(2),
        _steps.WaitForEvent.Create(AutoIndex, TutorialEvent.CustomerThroughLobby),
        Dialog(3),
        _steps.WaitForEvent.Create(AutoIndex, TutorialEvent.CustomerAtTable),
        Dialog(4),
        _steps.GiveCash.Create(AutoIndex, _staffData.HiringCost(StaffType.Chef)),
        _steps.UnfollowActor.Create(AutoIndex),
        _steps.FocusArea.Create(AutoIndex, AreaType.Kitchen),
        _steps.OpenAreaManager.Create(AutoIndex, AreaType.Kitchen),
        _steps.FocusStaffTab.Create(AutoIndex),
        _steps.HireStaff.Create(AutoIndex, StaffType.Chef),
        _steps.CloseAreaManager.Create(AutoIndex),
        _steps.FireTutorialEvent.Create(AutoIndex, TutorialEvent.HireChef),
        Dialog(5, 6, 7, 8, 9),
        _steps.FocusTable.Create(AutoIndex),
        _steps.FocusUpgradeItem.Create(AutoIndex, ComponentId),
        _steps.UpgradeTable.Create(AutoIndex),
        _steps.CloseAreaManager.Create(AutoIndex),
        _steps.FireTutorialEvent.Create(AutoIndex, TutorialEvent.UpgradeTable),
        Dialog(10),
        _steps.FollowActor.Create(AutoIndex),
        _steps.HireWaiter.Create(AutoIndex),
        Dialog(11),
        _steps.AwaitTableServed.Create(AutoIndex),
        Dialog(12),
        _steps.UnfollowActor.Create(AutoIndex),
        _steps.FocusArea.Create(AutoIndex, AreaType.Bathroom),
        Dialog(13),
        _steps.FocusArea.Create(AutoIndex, AreaType.Office),
        Dialog(14),
        _steps.OpenManager.Create(AutoIndex),
        _steps.UnlockBathroom.Create(AutoIndex),
        _steps.FireTutorialEvent.Create(AutoIndex, TutorialEvent.UnlockBathroom),
        _steps.FocusArea.Create(AutoIndex, AreaType.Bathroom),
        Dialog(15, 16, 17),
        _steps.FocusArea.Create(AutoIndex, AreaType.Power),
        _steps.OpenAreaManager.Create(AutoIndex, AreaType.Power),
        _steps.FocusUpgradeItem.Create(AutoIndex, ComponentId),
        _steps.UpgradeArea.Create(AutoIndex, AreaType.Power, ComponentId),
        _steps.CloseAreaManager.Create(AutoIndex),
        _steps.FireTutorialEvent.Create(AutoIndex, TutorialEvent.UpgradePower),
        Dialog(18),
        _steps.FocusArea.Create(AutoIndex, AreaType.Parking),
        Dialog(23, 24),
        _steps.ZoomOut.Create(AutoIndex),
        Dialog(25),
        _steps.OpenMarketingCampaign.Create(AutoIndex),
        _steps.StartMarketingCampaign.Create(AutoIndex),
        _steps.CloseManager.Create(AutoIndex),
        Dialog(26),
        _steps.ZoomOut.Create(AutoIndex),
        // Lines 19 to 22 close the tutorial, after line 27.
        Dialog(27, 19, 20, 21, 22),
        _steps.FireTutorialEvent.Create(AutoIndex, TutorialEvent.TutorialComplete),
        _steps.Finish.Create(AutoIndex),
    ]);

    /// <summary>
    /// One call makes one step, however many lines it shows: Dialog(5, 6, 7, 8, 9) reads AutoIndex
    /// once and takes a single place in the list. The line numbers are separate from step
    /// positions, and the list uses each of 0 to 27 once, though not in ascending order.
    /// </summary>
    private DialogTutorialStep Dialog(params int[] lines) => _steps.Dialog.Create(AutoIndex, TutorialId.StartGameTutorial, lines);

    /// <summary>The factories of the steps the tutorial is made of, one per kind of step.</summary>
    public sealed record Steps(InitStartGameTutorialStep.Factory Init, WaitSecondsTutorialStep.Factory WaitSeconds,
        FocusAreaTutorialStep.Factory FocusArea, DialogTutorialStep.Factory Dialog, FollowActorStartGameTutorialStep.Factory FollowActor,
        AwaitEventTutorialStep.Factory WaitForEvent, GiveCashTutorialStep.Factory GiveCash, UnfollowActorStartGameTutorialStep.Factory UnfollowActor,
        OpenAreaManagerTutorialStep.Factory OpenAreaManager, OpenStaffTabStartGameTutorialStep.Factory FocusStaffTab,
        HireStaffTutorialStep.Factory HireStaff, CloseAreaManagerTutorialStep.Factory CloseAreaManager,
        FireTutorialEventStep.Factory FireTutorialEvent, FocusTableStartGameTutorialStep.Factory FocusTable,
        FocusUpgradeItemTutorialStep.Factory FocusUpgradeItem, UpgradeTableStartGameTutorialStep.Factory UpgradeTable,
        HireWaiterStartGameTutorialStep.Factory HireWaiter, AwaitTableServedStartGameTutorialStep.Factory AwaitTableServed,
        OpenManagerTutorialStep.Factory OpenManager, UnlockBathroomStartGameTutorialStep.Factory UnlockBathroom,
        UpgradeAreaTutorialStep.Factory UpgradeArea, ZoomOutStartGameTutorialStep.Factory ZoomOut,
        OpenMarketingCampaignStartGameTutorialStep.Factory OpenMarketingCampaign,
        StartMarketingCampaignStartGameTutorialStep.Factory StartMarketingCampaign, CloseManagerTutorialStep.Factory CloseManager,
        FinishStartGameTutorialStep.Factory Finish);
}
