using Brasserio.Features.Interactions;

namespace Brasserio.Features.Parking;

public interface IParkingInteractionResolver : IInteractionResolver
{
    /// <summary>Every slot's point, in slot order.</summary>
    IReadOnlyList<IParkingInteractionProvider> GetInteractions();
}
