using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.CleaningRoom;

/// <summary>Where cleaners wait while no table is dirty.</summary>
public sealed class WaitForShiftEndInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places)
    : FirstFreeInteractionResolver(Interaction.WaitForShiftEnd, waypoints, places);
