using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.TweenAnimations;

public interface ICashGainAnimationFactory
{
    /// <summary>
    /// The rise-and-fade of a floating amount: paused and kept for replays (restart it for each show); the caller
    /// owns it and kills it when done.
    /// </summary>
    Tween CreateCashGainTween(UiText cashText);
}
