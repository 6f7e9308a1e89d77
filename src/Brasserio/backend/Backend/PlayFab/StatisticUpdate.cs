/*
 * One statistic to write, by name; Version may stay null, unlike StatisticModel's.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class StatisticUpdate
{
    public string StatisticName { get; set; } = "";
    public int Value { get; set; }
    public uint? Version { get; set; }
}
