namespace Brasserio.Features.RestaurantChains;

/// <summary>A chain season computed on the device, handed to the stored seasons.</summary>
public sealed record ChainSeasonDto(int Id, DateTime StartAtUtc, DateTime EndAtUtc);
