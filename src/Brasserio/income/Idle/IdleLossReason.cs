namespace Brasserio.Features.Idle;

/// <summary>Why an absence earned nothing, so the welcome-back popup can say so beside the wages it still paid.</summary>
public enum IdleLossReason
{
    /// <summary>Something was earned, or the game knows no reason to name.</summary>
    None = 0,
    /// <summary>The whole absence fell outside the opening hours.</summary>
    Closed = 1,
    /// <summary>Nobody cleans the tables, so no guest is seated while the player is away.</summary>
    NoCleaner = 2,
}
