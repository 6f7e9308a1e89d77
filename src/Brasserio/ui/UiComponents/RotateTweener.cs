using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Packages.UiComponents;

/// <summary>
/// Turns an object a full circle about Z every <c>time</c> seconds, for ever, each turn going on from where
/// the last ended. It pauses while the object is hidden and carries on when it shows again.
/// </summary>
public sealed class RotateTweener : IDisposable
{
    private readonly IRotatable _target;
    private readonly ValueTween<float> _tweener;
    private readonly IDisposable _lateFrames;
    private readonly Vector3 _start;
    private readonly float _direction;

    /// <param name="direction">1 turns one way, −1 the other.</param>
    public RotateTweener(IRotatable target, TweenEngine tweens, IDispatcher dispatcher, float time, Ease ease = Ease.Linear, int direction = 1)
    {
        _target = target ?? throw new ArgumentNullException(nameof(target));
        ArgumentNullException.ThrowIfNull(tweens);
        ArgumentNullException.ThrowIfNull(dispatcher);
        if (time <= 0) throw new ArgumentOutOfRangeException(nameof(time), "A turn needs a positive time.");
        _direction = direction;
        _start = target.LocalEulerAngles;
        _tweener = tweens.To(() => 0f, Turn, 1f, time).SetFrom(0f);
        _tweener.SetEase(ease).SetLoops(-1);
        _lateFrames = dispatcher.EveryLateUpdate.Subscribe(_ => OnLateFrame());
    }

    public bool IsPlaying => _tweener.IsPlaying;

    /// <summary>Ends the spin where it is.</summary>
    public void Stop() => _tweener.Kill(complete: false);

    public void Dispose()
    {
        _lateFrames.Dispose();
        Stop();
    }

    private void OnLateFrame()
    {
        if (!_target.ActiveInHierarchy)
        {
            if (_tweener.IsPlaying) _tweener.Pause();
        }
        else if (!_tweener.IsPlaying)
        {
            _tweener.Play();
        }
    }

    private void Turn(float progress)
    {
        // Each pass starts again from 0: the passes already run are added so each turn continues from the end of the last.
        var turns = MathF.Floor(_tweener.Position / _tweener.Duration);
        _target.LocalEulerAngles = _start with { Z = _start.Z + _direction * 360f * (turns + progress) };
    }
}
