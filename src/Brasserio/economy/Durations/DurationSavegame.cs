/*
 * The saved start and end of a window; both at the minimum mean reset.
 */
namespace Brasserio.Features.Durations.Persistence;

public sealed class DurationSavegame
{
    public DateTime StartsAt = DateTime.MinValue;
    public DateTime EndsAt = DateTime.MinValue;
}
