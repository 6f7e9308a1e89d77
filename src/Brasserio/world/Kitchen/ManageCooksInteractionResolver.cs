using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.Kitchen;

/// <summary>The head chef's spots in the kitchen.</summary>
public sealed class ManageCooksInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places,
    IRandomNumberService random) : RandomInteractionResolver(Interaction.ManageCooks, waypoints, places, random);
