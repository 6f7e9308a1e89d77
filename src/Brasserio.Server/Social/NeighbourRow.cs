using System.Text.Json;

namespace Brasserio.Server.Social;

/// <summary>
/// One computer-run neighbour restaurant as its data file gives it: a player of the server's own, with a name, an avatar
/// record and statistics, whose customer points grow by <see cref="DailyCustomerPoints"/> each day.
/// </summary>
public sealed record NeighbourRow(
    string PlayFabId,
    string DisplayName,
    bool ComputerRun,
    JsonElement Avatar,
    IReadOnlyDictionary<string, long> Statistics,
    long DailyCustomerPoints);
