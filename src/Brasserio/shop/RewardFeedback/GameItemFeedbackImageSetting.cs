/*
 * Ties a picture to a reward type and sub-type; package overrides use it too, matched by type
 * alone.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardFeedback;

public sealed record GameItemFeedbackImageSetting(GameItemType GameItemType, int SubType, UiSprite RewardImage) : IFeedbackImageSetting;
