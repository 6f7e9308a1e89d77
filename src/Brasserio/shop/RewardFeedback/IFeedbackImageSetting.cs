using Brasserio.Engine.Ui;

namespace Brasserio.Features.RewardFeedback;

/// <summary>A reward's picture: one of the game's own drawn pictures, by its key.</summary>
public interface IFeedbackImageSetting
{
    UiSprite RewardImage { get; }
}
