/*
 * Finds a table to show, subscribes to the opening of an area panel, then aims the camera and the
 * arrow at the table's centre. The step completes on the panel's opening, or at once when no table
 * is found.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Interactions;
using Brasserio.Features.Panels;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>
/// Moves the camera and the arrow onto the tutorial guest's table and waits until an area panel opens. Without a
/// guest at a table it shows the first unlocked table, and without any it lets the tutorial go on.
/// </summary>
public sealed class FocusTableStartGameTutorialStep(int stepIndex, IWaypointSelectionProvider waypoints, ITableCollectionProvider tables,
    IGameCameraModifier camera, ITutorialArrowModifier arrow, IPanelManagementService panels, ILogger logger) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        // The fallback is evaluated only when no table waypoint is occupied, so its warning is
        // logged only then; with no unlocked table either, a second warning follows.
        if ((OccupiedTable() ?? FirstUnlockedTable()) is not { } table)
        {
            logger.Warning("No unlocked table to point at: the tutorial goes on without it.");
            Complete();
            return;
        }
        var centre = TutorialTable.CentreOf(table, $"{table}");
        // Subscribed before the camera and the arrow move, so an opening that follows from them is
        // not missed.
        Listen(panels.OnPanelOpened.OfExactly(typeof(AreaManagementPanelView)).Subscribe(this, static (_, step) => step.Complete()));
        camera.FocusForTutorial(centre);
        arrow.ShowAtWorld(centre);
    }

    private IWaypoint? OccupiedTable()
    {
        foreach (var waypoint in waypoints.GetAll(Interaction.Table))
        {
            // A waypoint without an interaction point yields null here, which is not true, so it
            // is passed over.
            if (waypoint.InteractionPoint?.IsOccupied == true) return waypoint;
        }
        return null;
    }

    private IWaypoint? FirstUnlockedTable()
    {
        logger.Warning("No table is taken by the tutorial guest: the first unlocked table is shown instead.");
        foreach (var table in tables.All)
        {
            // Reads the unlock state once, at the start of the step; a table unlocked later is not
            // picked up.
            if (table.IsUnlocked.CurrentValue) return tables.InteractionsByType[table].Waypoint;
        }
        return null;
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<FocusTableStartGameTutorialStep>(scope)
    {
        public FocusTableStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
