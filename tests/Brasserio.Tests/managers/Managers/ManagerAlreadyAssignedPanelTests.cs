/*
 * Checks the panel that offers to move a manager who already works in one area into the area the
 * player has open. The constructor puts Cook in the kitchen, opens the dining area and selects
 * Cook, and xUnit repeats this for each test on a new instance with its own rig. A test then binds
 * the panel, taps a button or changes the selection, and reads the outcome from the view's texts
 * or from the assignments held by the rig.
 */
using Brasserio.Features.Managers;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Managers.Managers;

/// <summary>A manager working in the kitchen, selected in the dining area's panel.</summary>
public sealed class ManagerAlreadyAssignedPanelTests : IDisposable
{
    private const ManagerId Cook = ManagerId.PreparedPeter;
    private static readonly ManagerId Host = (ManagerId)6;
    private readonly ManagerScreensRig _rig = new();

    public ManagerAlreadyAssignedPanelTests()
    {
        _rig.Abilities.Assignments.Assign(Cook, AreaType.Kitchen);
        _rig.Area.Area.Value = AreaType.Dining;
        _rig.Selection.Select(Cook);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void It_names_the_area_the_manager_leaves_and_the_one_it_goes_to()
    {
        var view = _rig.BindAlreadyAssignedPanel().View;

        Assert.Equal(LocalizationService.AreaName(RestaurantId.Diner, AreaType.Kitchen), view.PreviousAreaNameText);
        Assert.Equal(LocalizationService.AreaName(RestaurantId.Diner, AreaType.Dining), view.NextAreaNameText);
        Assert.Equal(LocalizationService.AlreadyAssigned(), view.TitleText);
    }

    [Fact]
    public void Assign_moves_the_manager_and_takes_the_area_s_own_manager_out()
    {
        // Host goes in before the panel is bound, so the tap has two slots to clear: the kitchen
        // that Cook leaves and the dining area that Host holds.
        _rig.Abilities.Assignments.Assign(Host, AreaType.Dining);
        var view = _rig.BindAlreadyAssignedPanel().View;

        ManagerScreensRig.Tap(view.AssignButton);

        Assert.Equal((true, AreaType.Dining), (_rig.Abilities[Cook].IsAssigned.CurrentValue, _rig.Abilities[Cook].AssignedArea.CurrentValue));
        Assert.Equal(ManagerAssignmentState.None, _rig.Abilities.Assignments[AreaType.Kitchen].State.CurrentValue);
        Assert.False(_rig.Abilities[Host].IsAssigned.CurrentValue);
    }

    [Fact]
    public void Cancel_leaves_both_areas_as_they_were()
    {
        var view = _rig.BindAlreadyAssignedPanel().View;

        ManagerScreensRig.Tap(view.CancelButton);

        Assert.Equal(AreaType.Kitchen, _rig.Abilities[Cook].AssignedArea.CurrentValue);
        Assert.Equal(ManagerAssignmentState.None, _rig.Abilities.Assignments[AreaType.Dining].State.CurrentValue);
    }

    [Fact]
    public void Selecting_a_manager_in_no_area_keeps_what_the_panel_showed()
    {
        var view = _rig.BindAlreadyAssignedPanel().View;

        // Host has no area to leave, so there is no previous area to name; the kitchen text set
        // for Cook has to stay.
        _rig.Selection.Select(Host);

        Assert.Equal(LocalizationService.AreaName(RestaurantId.Diner, AreaType.Kitchen), view.PreviousAreaNameText);
    }
}
