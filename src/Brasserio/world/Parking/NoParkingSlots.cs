using Brasserio.Features.Interactions;

namespace Brasserio.Features.Parking;

/// <summary>Stands for the parking until it is built: the restaurant has no parking slot.</summary>
public sealed class NoParkingSlots : IParkingInteractionResolver
{
    public Interaction Interaction => Interaction.Parking;

    public IReadOnlyList<IParkingInteractionProvider> GetInteractions() => [];

    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        point = null;
        return false;
    }
}
