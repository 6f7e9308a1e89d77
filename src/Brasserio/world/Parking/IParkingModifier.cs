namespace Brasserio.Features.Parking;

/// <summary>What may change the parking; nothing does yet beyond its room part.</summary>
public interface IParkingModifier;
