using System.Numerics;
using Brasserio.Features.Tables;

namespace Brasserio.Features.WorldLayouts;

/// <summary>Where one table of a kind stands, and the waypoint whose interaction point its guests use.</summary>
public sealed class LayoutTableSpot
{
    public required TableType Type { get; init; }
    public required Vector2 At { get; init; }
    public required string Waypoint { get; init; }
}
