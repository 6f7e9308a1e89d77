using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.Office;

/// <summary>The office manager's spots (or the player's avatar's, once it has one).</summary>
public sealed class ManageInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places,
    IRandomNumberService random) : RandomInteractionResolver(Interaction.Manage, waypoints, places, random);
