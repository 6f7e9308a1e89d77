namespace Brasserio.Features.Idle;

/// <summary>Customer points per second; every one bound in the game scope counts towards the restaurant's idle points.</summary>
public interface IIdleCustomerPointsPerSecondProvider : IIdleGainPerSecondProvider;
