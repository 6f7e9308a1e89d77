using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardFeedback;

/// <summary>What the player is shown for one group of rewards: its type, the items it stands for and one summed value.</summary>
public sealed record FeedbackItem(GameItemType GameItemType, IRewardItem[] OriginalRewardItems, double DisplayValue);
