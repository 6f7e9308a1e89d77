namespace Brasserio.Features.RewardFeedback;

/// <summary>A panel that shows rewards paid; what waits for the rewards to have been shown watches panels of this kind.</summary>
public interface IRewardFeedbackPanel;
