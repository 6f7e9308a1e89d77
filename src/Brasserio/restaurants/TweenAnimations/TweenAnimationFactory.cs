/*
 * Builds the tween that makes a cash text pop up, move and vanish, with the timings and eases of
 * the config. Each call makes a new paused sequence, which the caller has to start.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.TweenAnimations.Config;

namespace Brasserio.Features.TweenAnimations;

public sealed class TweenAnimationFactory : ICashGainAnimationFactory
{
    // The pop from nothing is a snap, not part of the designed rise.
    private const float CollapseSeconds = 0.01f;

    private readonly TweenEngine _tweens;
    private readonly CashGainAnimationConfig _cashGainAnimationData;

    public TweenAnimationFactory(TweenEngine tweens, CashGainAnimationConfig cashGainAnimationData)
    {
        _tweens = tweens;
        _cashGainAnimationData = cashGainAnimationData;
    }

    public Tween CreateCashGainTween(UiText cashText)
    {
        var config = _cashGainAnimationData;
        // Set at once rather than by a tween, so the text is already invisible while the sequence
        // waits paused.
        cashText.Colour = cashText.Colour with { A = 0 };
        // The end point is taken from where the text stands now, so place the text before the
        // call. The value is subtracted: from y 100, a MoveEndValue of 30 ends at 70.
        var risen = cashText.AnchoredPosition - new Vector2(0, config.MoveEndValue);

        var sequence = _tweens.Sequence()
            .Append(_tweens.TweenScale(cashText, 0f, CollapseSeconds))
            .Append(_tweens.TweenAnchoredPosition(cashText, risen, config.FirstSequenceDurationSeconds).SetEase(config.FirstSequenceEase))
            .Join(_tweens.TweenColourAlpha(cashText, 1f, config.FirstSequenceDurationSeconds).SetEase(config.FirstSequenceEase))
            .Join(_tweens.TweenScale(cashText, 1f, config.FirstSequenceDurationSeconds).SetEase(config.FirstSequenceEase))
            .AppendInterval(config.DelayBetweenSequencesInSeconds)
            .Append(_tweens.TweenScale(cashText, 0f, config.SecondSequenceDurationSeconds).SetEase(config.SecondSequenceEase))
            .Join(_tweens.TweenColourAlpha(cashText, 0f, config.SecondSequenceDurationSeconds).SetEase(config.SecondSequenceEase));
        sequence.SetAutoKill(false);
        sequence.Pause();
        return sequence;
    }
}
