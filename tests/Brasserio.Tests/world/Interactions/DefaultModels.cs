using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.World.Interactions;

/// <summary>The default interaction models' factory as the game scope binds it.</summary>
public sealed class DefaultModels : IFactory<IWaypoint, DefaultInteractionModel>
{
    public static readonly DefaultModels Instance = new();

    public DefaultInteractionModel Create(IWaypoint waypoint) => new(waypoint);
}
