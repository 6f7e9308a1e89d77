namespace Brasserio.Features.RewardFeedback;

/// <summary>The feedback of the pre-registration reward: its own announcement, then the shared reward feedback.</summary>
public interface IPreRegistrationFullscreenIapFeedbackStrategy : IIapFeedbackStrategy;
