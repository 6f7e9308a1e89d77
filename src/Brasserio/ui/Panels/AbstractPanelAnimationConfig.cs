using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Panels;

/// <summary>How a panel animates in or out: a paused, reusable tween over its body and its group.</summary>
public abstract class AbstractPanelAnimationConfig
{
    /// <summary>A paused tween that is kept when it finishes and starts from the configured values every run.</summary>
    public abstract Tween CreateAnimationTween(TweenEngine tweens, UiNode targetTransform, UiGroup targetCanvasGroup);

    /// <summary>Puts the configured start values on the targets, so the first frame already shows them.</summary>
    public abstract void ApplyStartValues(UiNode targetTransform, UiGroup targetCanvasGroup);
}
