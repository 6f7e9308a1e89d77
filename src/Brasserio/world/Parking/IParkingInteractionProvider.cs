using Brasserio.Features.Interactions;

namespace Brasserio.Features.Parking;

/// <summary>One parking slot's interaction point.</summary>
public interface IParkingInteractionProvider : IInteractionProvider;
