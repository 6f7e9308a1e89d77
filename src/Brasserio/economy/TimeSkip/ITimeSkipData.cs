namespace Brasserio.Features.TimeSkip.Data;

/// <summary>Minutes of the game day: the night window of the offer, its reminder and where the skip lands.</summary>
public interface ITimeSkipData
{
    int AvailableFromMinute { get; }
    int AvailableToMinute { get; }
    int RemindAtMinute { get; }
    int SkipToMinute { get; }
}
