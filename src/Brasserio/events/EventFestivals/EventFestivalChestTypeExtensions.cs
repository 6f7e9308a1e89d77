/*
 * Maps a stage number to its box look through a fixed switch, so stage 4 gives Box02; a stage
 * outside 1 to 6 throws instead of borrowing another look.
 */
namespace Brasserio.Features.EventFestivals;

public static class EventFestivalChestTypeExtensions
{
    /// <summary>Two stages share each box look.</summary>
    public static EventFestivalChestType ToEventFestivalChestType(this int stage) => stage switch
    {
        1 or 2 => EventFestivalChestType.Box01,
        3 or 4 => EventFestivalChestType.Box02,
        5 or 6 => EventFestivalChestType.Box03,
        _ => throw new ArgumentOutOfRangeException(nameof(stage), stage, $"No ChestType mapping for stage: {stage}"),
    };
}
