using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.PowerRoom;

/// <summary>The generators the maintenance worker tends.</summary>
public sealed class PowerInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places,
    IRandomNumberService random) : RandomInteractionResolver(Interaction.MaintainGenerator, waypoints, places, random);
