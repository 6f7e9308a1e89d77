using Brasserio.Features.Rooms;

namespace Brasserio.Features.Interactions;

/// <summary>Points picked within one area, such as the spots a manager wanders between.</summary>
public interface IAreaBoundInteractionResolver : IInteractionResolver
{
    bool TryFindInteraction(AreaType area, int capacity, out IInteractionProvider? point);
}
