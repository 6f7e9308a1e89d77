using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

public static class AreaPanelOpening
{
    /// <summary>
    /// When the area panel is open on the area: checked on subscription and whenever the open flag changes, not
    /// when the panel moves on to another area while it stays open.
    /// </summary>
    public static Observable<bool> OnOpenAt(this IAreaManagementPanelProvider panel, AreaType area) =>
        panel.IsOpen.Where((Panel: panel, Area: area), static (open, state) => open && state.Panel.AreaType.CurrentValue == state.Area);
}
