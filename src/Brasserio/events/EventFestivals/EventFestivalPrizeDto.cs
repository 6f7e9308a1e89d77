using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventFestivals;

/// <summary>One box of a level: its prize, and whether it is the banana peel instead (which still carries the prize it was drawn with).</summary>
public sealed class EventFestivalPrizeDto(RewardItem rewardItem)
{
    public RewardItem RewardItem { get; } = rewardItem;
    public bool IsGameOver { get; set; }

    public void SetIsGameOver(bool value) => IsGameOver = value;
}
