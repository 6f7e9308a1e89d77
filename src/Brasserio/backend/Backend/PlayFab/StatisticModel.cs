/*
 * One named statistic of a profile; when a name repeats, PlayerDtoFactory keeps the last value.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class StatisticModel
{
    public string Name { get; set; } = "";
    public int Value { get; set; }
    public int Version { get; set; }
}
