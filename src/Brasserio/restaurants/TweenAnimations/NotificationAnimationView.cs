using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.TweenAnimations.Config;

namespace Brasserio.Features.TweenAnimations;

/// <summary>
/// A badge that wiggles for ever: scale, height and turn follow their curves over one pass, then a pause.
/// </summary>
public sealed class NotificationAnimationView
{
    private readonly UiNode _targetTransform;
    private readonly TweenEngine _tweens;
    private readonly NotificationAnimationConfig _config;
    private Tween? _wiggleTween;

    public NotificationAnimationView(UiNode targetTransform, TweenEngine tweens, NotificationAnimationConfig config)
    {
        _targetTransform = targetTransform;
        _tweens = tweens;
        _config = config;
        PlayTween();
    }

    public Tween? WiggleTween => _wiggleTween;

    /// <summary>From the beginning of a pass, pause included.</summary>
    public void PlayTween()
    {
        _wiggleTween ??= Build();
        _wiggleTween.Restart();
    }

    private Tween Build()
    {
        var target = _targetTransform;
        var c = _config;
        var start = target.AnchoredPosition;
        var sequence = _tweens.Sequence()
            .Insert(0f, _tweens.To(() => target.Scale.X, x => target.Scale = target.Scale with { X = x }, c.ScaleXMax, c.DurationSeconds).SetEase(c.ScaleXCurve))
            .Insert(0f, _tweens.To(() => target.Scale.Y, y => target.Scale = target.Scale with { Y = y }, c.ScaleYMax, c.DurationSeconds).SetEase(c.ScaleYCurve))
            .Insert(0f, _tweens.To(() => target.AnchoredPosition.Y, y => target.AnchoredPosition = target.AnchoredPosition with { Y = y }, start.Y + c.PositionYMax, c.DurationSeconds)
                .SetEase(c.PositionYCurve))
            // The screen is y-down, so a counter-clockwise Euler angle turns the other way round on it.
            .Insert(0f, _tweens.To(() => -target.Rotation, z => target.Rotation = -z, c.RotationMax.Z, c.DurationSeconds).SetEase(c.RotationCurve));
        sequence.AppendInterval(c.RepeatDelaySeconds);
        sequence.SetLoops(-1).SetAutoKill(false).SetLink(target);
        sequence.Pause();
        return sequence;
    }
}
