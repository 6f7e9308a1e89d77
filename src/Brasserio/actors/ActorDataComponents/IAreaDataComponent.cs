using Brasserio.Features.Rooms;

namespace Brasserio.Features.ActorDataComponents;

/// <summary>The area a manager works in; unset keeps the last area.</summary>
public interface IAreaDataComponent : IActorDataComponent
{
    bool IsSet { get; }
    AreaType CurrentArea { get; }
    void SetArea(AreaType area);
    void UnSetArea();
}
