/*
 * Saves the day the bubble count belongs to and that count.
 */
namespace Brasserio.Features.FacebookBubble.Persistence;

public sealed class FacebookBubbleSavegame
{
    /// <summary>
    /// Earlier than today, so the model's first check starts a new day.
    /// </summary>
    public DateTime LastBubbleShownAt = DateTime.MinValue;
    public int AmountShownToday;
}
