namespace Brasserio.Features.Idle;

/// <summary>An area's cash per second; every one bound in the game scope counts towards the restaurant's idle cash.</summary>
public interface IIdleCashPerSecondProvider : IIdleGainPerSecondProvider;
