namespace Brasserio.Features.InstantCustomers.Data;

public interface IInstantCustomersData
{
    /// <summary>Minutes of the game day the offer appears at.</summary>
    IReadOnlyList<int> SpawnAtMinutes { get; }

    double AvailableForSeconds { get; }
    int SpawnCountOffsetMin { get; }
    int SpawnCountOffsetMax { get; }
    int MinActorCount { get; }
    int MaxActorCount { get; }
}
