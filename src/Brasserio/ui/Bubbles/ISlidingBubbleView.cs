using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.InstantBonuses;

namespace Brasserio.Features.Bubbles;

/// <summary>One bubble of the HUD's side bar, offering one instant bonus.</summary>
public interface ISlidingBubbleView
{
    InstantBonusType InstantBonusType { get; }

    /// <summary>The bubble is slid in.</summary>
    bool IsActive { get; }

    ReactiveButton Button { get; }
    UiSprite Icon { set; }

    void SetIsActive(bool isActive);
    void SlideIn();
    void SlideOut();
}
