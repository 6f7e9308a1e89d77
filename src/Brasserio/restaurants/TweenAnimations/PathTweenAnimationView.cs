using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.TweenAnimations;

/// <summary>An object moving for ever along a path of points, in straight stretches, over the whole path's duration.</summary>
public sealed class PathTweenAnimationView
{
    private readonly UiNode _target;
    private readonly TweenEngine _tweens;
    private readonly IReadOnlyList<UiNode> _points;
    private readonly float _fullPathDuration;
    private readonly Ease _ease;

    public PathTweenAnimationView(UiNode target, TweenEngine tweens, IReadOnlyList<UiNode> points, float fullPathDuration, Ease ease, bool playOnStart)
    {
        _target = target;
        _tweens = tweens;
        _points = points;
        _fullPathDuration = fullPathDuration;
        _ease = ease;
        if (playOnStart) CreateTween();
    }

    public Tween? Tween { get; private set; }

    /// <summary>Through the places the points have now; each stretch takes its share of the duration by its length.</summary>
    public Tween CreateTween()
    {
        var stops = _points.Select(p => p.AnchoredPosition).ToArray();
        var lengths = stops.Skip(1).Select((stop, i) => Vector2.Distance(stops[i], stop)).ToArray();
        var total = lengths.Sum();
        var sequence = _tweens.Sequence();
        for (var i = 0; i < lengths.Length; i++)
            sequence.Append(_tweens.TweenAnchoredPosition(_target, stops[i + 1], total > 0 ? _fullPathDuration * lengths[i] / total : 0f).SetEase(Ease.Linear));
        if (stops.Length > 0) _target.AnchoredPosition = stops[0];
        Tween = EndlessTweenLoop.Attach(_target, sequence, _ease);
        return Tween;
    }

    /// <summary>Stops the current path where it started (left paused) and builds one through the points' new places.</summary>
    public Tween RecreateTween()
    {
        Tween?.Rewind();
        return CreateTween();
    }
}
