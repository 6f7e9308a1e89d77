/*
 * Ties a glow colour to the reward type it belongs to.
 */
using Brasserio.Engine;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardFeedback;

public sealed record GameItemFeedbackGlowSetting(GameItemType GameItemType, Rgba GlowColor) : IFeedbackGlowSetting;
