/*
 * Builds the short tutorial as one ordered list of steps. The constructor stores the staff data
 * and one factory per kind of step, and passes this variant's saved record to the base class;
 * Initialize then creates the steps and hands them to Setup. The flow waits until the guest is at
 * the table, then goes twice through the same pattern: grant the hiring cost, have an area panel
 * opened, point at its staff tab, hire, close the panel. The last step releases the game.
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
/// The short start tutorial of the optional variant, without dialog: the player hires a chef and then, through the
/// guest's table, a waiter; the optional tutorials teach the rest.
/// </summary>
public sealed class StartGameTutorialVariantModel : AbstractTutorialModel, IInitializable
{
    /// <summary>
    /// Supplies both hiring costs, the chef's and the waiter's, so the grants follow the staff
    /// data.
    /// </summary>
    private readonly IStaffData _staffData;
    private readonly InitStartGameTutorialVariantStep.Factory _initStepFactory;
    private readonly WaitSecondsTutorialStep.Factory _waitSecondsStepFactory;
    private readonly FocusAreaTutorialStep.Factory _focusAreaStepFactory;
    /// <summary>
    /// This step kind, like the unfollow, staff tab and table steps, is shared with the long
    /// tutorial and bound by its installer.
    /// </summary>
    private readonly FollowActorStartGameTutorialStep.Factory _followActorStepFactory;
    private readonly AwaitEventTutorialStep.Factory _waitForEventStepFactory;
    private readonly GiveCashTutorialStep.Factory _giveCashStepFactory;
    private readonly UnfollowActorStartGameTutorialStep.Factory _unfollowActorStepFactory;
    private readonly OpenAreaManagerTutorialStep.Factory _openAreaManagerStepFactory;
    /// <summary>
    /// Used twice, once in the kitchen's panel and once in the table's; each Create call makes a
    /// new step with its own index.
    /// </summary>
    private readonly OpenStaffTabStartGameTutorialStep.Factory _focusStaffTabStepFactory;
    private readonly HireStaffTutorialStep.Factory _hireStaffStepFactory;
    private readonly CloseAreaManagerTutorialStep.Factory _closeAreaManagerStepFactory;
    private readonly FireTutorialEventStep.Factory _fireTutorialEventStepFactory;
    private readonly FocusTableStartGameTutorialStep.Factory _focusTableStepFactory;
    private readonly FinishStartGameTutorialVariantStep.Factory _finishStepFactory;

    public StartGameTutorialVariantModel(TutorialModelServices services, ITutorialCollectionPersistence records, IStaffData staffData,
        InitStartGameTutorialVariantStep.Factory initStepFactory, WaitSecondsTutorialStep.Factory waitSecondsStepFactory,
        FocusAreaTutorialStep.Factory focusAreaStepFactory, FollowActorStartGameTutorialStep.Factory followActorStepFactory,
        AwaitEventTutorialStep.Factory waitForEventStepFactory, GiveCashTutorialStep.Factory giveCashStepFactory,
        UnfollowActorStartGameTutorialStep.Factory unfollowActorStepFactory, OpenAreaManagerTutorialStep.Factory openAreaManagerStepFactory,
        OpenStaffTabStartGameTutorialStep.Factory focusStaffTabStepFactory, HireStaffTutorialStep.Factory hireStaffStepFactory,
        CloseAreaManagerTutorialStep.Factory closeAreaManagerStepFactory, FireTutorialEventStep.Factory fireTutorialEventStepFactory,
        FocusTableStartGameTutorialStep.Factory focusTableStepFactory, FinishStartGameTutorialVariantStep.Factory finishStepFactory)
        : base(services, records[TutorialId.StartGameTutorialVariant])
    {
        _staffData = staffData;
        _initStepFactory = initStepFactory;
        _waitSecondsStepFactory = waitSecondsStepFactory;
        _focusAreaStepFactory = focusAreaStepFactory;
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
        _finishStepFactory = finishStepFactory;
    }

    /// <summary>
    /// List elements are evaluated from top to bottom, so AutoIndex follows the written order. Each
    /// grant comes before its hiring step, so the player has the cash when asked to hire. The
    /// kitchen panel is closed before the table step starts, because that step waits for an area
    /// panel to open, and the staff tab step after it needs that panel. The waiter is hired by the
    /// player here, so the cost is granted by a step of its own, unlike in the long tutorial. Both
    /// costs are read while the list is built, not when the cash steps run.
    /// </summary>
    public void Initialize() => Setup(
    [
        _initStepFactory.Create(AutoIndex),
        _waitSecondsStepFactory.Create(AutoIndex, 1.5),
        _focusAreaStepFactory.Create(AutoIndex, AreaType.Lobby),
        _followActorStepFactory.Create(AutoIndex),
        _waitForEventStepFactory.Create(AutoIndex, TutorialEvent.CustomerAtTable),
        _giveCashStepFactory.Create(AutoIndex, _staffData.HiringCost(StaffType.Chef)),
        _unfollowActorStepFactory.Create(AutoIndex),
        _focusAreaStepFactory.Create(AutoIndex, AreaType.Kitchen),
        _openAreaManagerStepFactory.Create(AutoIndex, AreaType.Kitchen),
        _focusStaffTabStepFactory.Create(AutoIndex),
        _hireStaffStepFactory.Create(AutoIndex, StaffType.Chef),
        _closeAreaManagerStepFactory.Create(AutoIndex),
        _fireTutorialEventStepFactory.Create(AutoIndex, TutorialEvent.HireChef),
        _giveCashStepFactory.Create(AutoIndex, _staffData.HiringCost(StaffType.Waiter)),
        _focusTableStepFactory.Create(AutoIndex),
        _focusStaffTabStepFactory.Create(AutoIndex),
        _hireStaffStepFactory.Create(AutoIndex, StaffType.Waiter),
        _closeAreaManagerStepFactory.Create(AutoIndex),
        _finishStepFactory.Create(AutoIndex),
    ]);
}
