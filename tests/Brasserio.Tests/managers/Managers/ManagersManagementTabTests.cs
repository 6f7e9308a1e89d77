/*
 * Checks which manager the kitchen's managers tab selects when it is shown, and what its assign
 * button does with that selection. Tests recruit managers and place them in areas first, then call
 * Tab, which binds the view, lets the controller choose and runs frames. The choice goes to the
 * area's own manager, then to the highest rarity, then to a free manager within that rarity.
 * Selection, assignments and opened panels live in the shared rig, where the results are read
 * back.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Views;
using Brasserio.Features.Rooms;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Managers.Managers;

/// <summary>The kitchen's managers tab. Juniors are ids 0-5, Seniors 6-11, Executives 12 on.</summary>
public sealed class ManagersManagementTabTests : IDisposable
{
    private static readonly ManagerId Junior = ManagerId.PreparedPeter;
    private static readonly ManagerId SeniorA = (ManagerId)6;
    private static readonly ManagerId SeniorB = (ManagerId)7;
    private static readonly ManagerId Executive = (ManagerId)12;
    private readonly ManagerScreensRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Level 1 is enough for a manager to count as recruited. Ids left out stay unrecruited and
    /// cannot be chosen by the tab.
    /// </summary>
    private void Recruit(params ManagerId[] ids)
    {
        foreach (var id in ids) _rig.Abilities.SetLevel(id, 1);
    }

    /// <summary>
    /// Binding has to come before the controller is used, as TabController may be null until then.
    /// Two frames are run before the view is handed back, as is done again after a later change of
    /// selection.
    /// </summary>
    private ManagersManagementTabView Tab()
    {
        var view = _rig.BindManagersTab();
        _rig.TabController!.SelectShownManager();
        _rig.Abilities.RunFrames(2);
        return view;
    }

    [Fact]
    public void The_area_s_own_manager_is_selected_whatever_was_selected_before()
    {
        // The Executive is both selected and of higher rarity, so the Junior can win only by being
        // the kitchen's own manager.
        Recruit(Junior, Executive);
        _rig.Abilities.Assignments.Assign(Junior, AreaType.Kitchen);
        _rig.Selection.Select(Executive);

        var view = Tab();

        Assert.Equal(Junior, _rig.Selection.SelectedId.CurrentValue);
        Assert.Equal(LocalizationService.Unassign(), view.AssignButtonText);
        Assert.Equal(LocalizationService.ManagerName(Junior), view.ManagerNameText);
    }

    [Fact]
    public void Without_a_manager_the_area_gets_the_highest_rarity_preferring_a_free_one_within_it()
    {
        // Both Seniors outrank the Junior. SeniorA is busy in the dining area, so the free SeniorB
        // is taken.
        Recruit(Junior, SeniorA, SeniorB);
        _rig.Abilities.Assignments.Assign(SeniorA, AreaType.Dining);

        Tab();

        Assert.Equal(SeniorB, _rig.Selection.SelectedId.CurrentValue);
    }

    [Fact]
    public void An_assigned_higher_rarity_wins_over_a_free_lower_one()
    {
        // Rarity is compared before availability: SeniorA is the only Senior, and being busy does
        // not drop him below the free Junior.
        Recruit(Junior, SeniorA);
        _rig.Abilities.Assignments.Assign(SeniorA, AreaType.Dining);

        Tab();

        Assert.Equal(SeniorA, _rig.Selection.SelectedId.CurrentValue);
        // The label concerns this area only, so it offers to assign even though SeniorA already
        // works in the dining area.
        Assert.Equal(LocalizationService.Assign(), _rig.BindManagersTab().AssignButtonText);
    }

    [Fact]
    public void Switching_the_panel_to_its_managers_tab_selects_the_area_s_manager_again()
    {
        Recruit(Junior, SeniorA);
        _rig.Abilities.Assignments.Assign(Junior, AreaType.Kitchen);
        // SelectShownManager is not called here; choosing the Managers category must by itself
        // bring the selection back to the kitchen's Junior.
        _rig.BindManagersTab();
        _rig.Selection.Select(SeniorA);

        _rig.AreaTabs.SelectCategory(AreaManagementTabType.Managers);

        Assert.Equal(Junior, _rig.Selection.SelectedId.CurrentValue);
    }

    [Fact]
    public void With_no_manager_recruited_the_hint_shows_and_the_selection_stays()
    {
        // SeniorA is selected but not recruited. With no candidate the tab keeps that selection
        // and shows the hint in place of both the unlocked and the locked content.
        _rig.Selection.Select(SeniorA);

        var view = Tab();

        Assert.Equal(SeniorA, _rig.Selection.SelectedId.CurrentValue);
        Assert.True(view.IsNoManagersShown);
        Assert.False(view.IsUnlockedShown || view.IsLockedShown);
    }

    [Fact]
    public void Assigning_a_free_manager_takes_the_area_s_manager_out_and_unassigning_empties_the_area()
    {
        Recruit(Junior, SeniorA);
        _rig.Abilities.Assignments.Assign(Junior, AreaType.Kitchen);
        var view = Tab();
        _rig.Selection.Select(SeniorA);
        _rig.Abilities.RunFrames(2);

        // The same button is tapped twice with different results. First SeniorA is not the
        // kitchen's manager, so the tap puts him in and the Junior out; then he is, so the tap
        // takes him out.
        ManagerScreensRig.Tap(view.AssignButton);

        Assert.Equal((true, AreaType.Kitchen), (_rig.Abilities[SeniorA].IsAssigned.CurrentValue, _rig.Abilities[SeniorA].AssignedArea.CurrentValue));
        Assert.False(_rig.Abilities[Junior].IsAssigned.CurrentValue);
        Assert.Equal(LocalizationService.Unassign(), view.AssignButtonText);

        ManagerScreensRig.Tap(view.AssignButton);

        Assert.False(_rig.Abilities[SeniorA].IsAssigned.CurrentValue);
        // The area's side is checked as well as the manager's, since both must agree that nobody
        // is assigned.
        Assert.Equal(ManagerAssignmentState.None, _rig.Abilities.Assignments[AreaType.Kitchen].State.CurrentValue);
        Assert.Equal(LocalizationService.Assign(), view.AssignButtonText);
    }

    [Fact]
    public void A_manager_working_elsewhere_is_not_moved_but_the_confirmation_opens()
    {
        // SeniorA is the only one recruited, so the tab selects him although he works in the
        // dining area.
        Recruit(SeniorA);
        _rig.Abilities.Assignments.Assign(SeniorA, AreaType.Dining);
        var view = Tab();

        ManagerScreensRig.Tap(view.AssignButton);

        Assert.Equal(AreaType.Dining, _rig.Abilities[SeniorA].AssignedArea.CurrentValue);
        Assert.Contains(typeof(ManagerAlreadyAssignedPanelView), _rig.Panels.Opened);
    }

    [Fact]
    public void The_row_shows_only_recruited_managers_with_the_selected_one_highlighted_and_badges_on_the_assigned()
    {
        Recruit(Junior, SeniorA);
        _rig.Abilities.Assignments.Assign(Junior, AreaType.Dining);
        var view = Tab();

        // Cards are sorted by sibling index, which is their order in the row. SeniorA comes first
        // by rarity and is selected because the kitchen has no manager; the badge belongs to the
        // Junior.
        var shown = view.ManagerItemViews.Where(c => c.Active).OrderBy(c => c.SiblingIndex).ToArray();
        Assert.Equal(new[] { SeniorA, Junior }, shown.Select(c => c.ManagerId));
        Assert.Equal(new[] { true, false }, shown.Select(c => c.IsSelected));
        Assert.Equal(new[] { false, true }, shown.Select(c => c.IsAssignedShown));
        // Comparing whole arrays also fixes the count: exactly one passive is shown, and it is
        // that of promotion 1.
        Assert.Equal(new[] { true }, view.PassiveItems.Where(p => p.IsShown).Select(p => p.Promotion == 1));
    }
}
