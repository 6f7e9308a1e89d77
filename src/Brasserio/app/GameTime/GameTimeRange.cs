using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.GameTime.Data;

/// <summary>The minutes of the day (both ends included) that belong to one phase.</summary>
public sealed class GameTimeRange
{
    public GameTimePhase Phase { get; set; }
    public FloatRange MinuteRange { get; set; } = new();
}
