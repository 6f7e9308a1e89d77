using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.TweenAnimations;

public enum PathType
{
    Linear,
    CatmullRom,
}

/// <summary>
/// An object that travels through markers and starts over, for ever: straight from one to the next, or on a smooth
/// curve through them. The markers' places are taken when the tween is built.
/// </summary>
public sealed class PathTweenAnimationView(UiNode target, IReadOnlyList<UiNode> points, TweenEngine tweens) : LoopingTweenView(target, tweens)
{
    private Vector2[] _path = [];
    private float[] _lengths = [];

    public bool PlayOnStart { get; init; } = true;
    public PathType PathType { get; init; } = PathType.Linear;
    public float FullPathDuration { get; init; } = 5f;
    public Ease Ease { get; init; } = Ease.Linear;

    public override void Start()
    {
        if (PlayOnStart) CreateTween();
    }

    /// <summary>Builds and plays the loop once; a view that does not play on start waits for this.</summary>
    public void CreateTween() => base.Start();

    /// <summary>The old tween stops where it began and a new one follows the markers where they stand now.</summary>
    public void RecreateTween()
    {
        if (Tween is { } old)
        {
            old.Rewind();
            old.Pause();
        }
        Rebuild();
    }

    protected override Tween Build()
    {
        _path = points.Select(p => p.AnchoredPosition).ToArray();
        if (_path.Length < 2) throw new InvalidOperationException($"A path needs two points at least; '{Object.Name}' has {_path.Length}.");
        _lengths = new float[_path.Length - 1];
        for (var i = 0; i < _lengths.Length; i++) _lengths[i] = Vector2.Distance(_path[i], _path[i + 1]);
        var travelled = 0f;
        return Tweens.Sequence()
            .Append(Tweens.To(() => travelled, t =>
            {
                travelled = t;
                Object.AnchoredPosition = At(t);
            }, 1f, FullPathDuration).SetEase(Ease))
            .SetEase(Ease);
    }

    // The point a share of the way along, by distance, so the pace is even over segments of any length.
    private Vector2 At(float share)
    {
        var total = 0f;
        foreach (var length in _lengths) total += length;
        var left = Math.Clamp(share, 0f, 1f) * total;
        for (var i = 0; i < _lengths.Length; i++)
        {
            if (left > _lengths[i] && i < _lengths.Length - 1)
            {
                left -= _lengths[i];
                continue;
            }
            var t = _lengths[i] <= 0f ? 1f : Math.Clamp(left / _lengths[i], 0f, 1f);
            return PathType == PathType.Linear ? Vector2.Lerp(_path[i], _path[i + 1], t) : CatmullRom(i, t);
        }
        return _path[^1];
    }

    private Vector2 CatmullRom(int segment, float t)
    {
        var p0 = _path[Math.Max(segment - 1, 0)];
        var p1 = _path[segment];
        var p2 = _path[segment + 1];
        var p3 = _path[Math.Min(segment + 2, _path.Length - 1)];
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
