/*
 * Holds one area and a set flag; unsetting clears just the flag, so CurrentArea alone does not
 * tell whether an area applies.
 */
using Brasserio.Features.Rooms;

namespace Brasserio.Features.ActorDataComponents;

public sealed class AreaDataComponent : AbstractActorDataComponent, IAreaDataComponent
{
    public bool IsSet { get; private set; }
    public AreaType CurrentArea { get; private set; }

    public void SetArea(AreaType area)
    {
        IsSet = true;
        CurrentArea = area;
    }

    public void UnSetArea() => IsSet = false;
}
