/*
 * Gives a reward's glow colour without exposing the reward type behind it.
 */
using Brasserio.Engine;

namespace Brasserio.Features.RewardFeedback;

public interface IFeedbackGlowSetting
{
    Rgba GlowColor { get; }
}
