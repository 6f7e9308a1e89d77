using System.Numerics;

namespace Brasserio.Engine.Tweens;

/// <summary>
/// Owns the running tweens and advances them once a frame: the game's frame loop calls <see cref="Tick"/>.
/// Tweens are made playing; a sequence takes over the tweens put into it.
/// </summary>
public sealed class TweenEngine
{
    private readonly List<Tween> _tweens = new();
    // Only these are advanced: a paused or completed tween kept for replays costs a frame nothing.
    private readonly List<Tween> _playing = new();
    private readonly List<Tween> _advancing = new();
    private long _tracked;

    /// <summary>Tweens the engine advances itself (not those inside sequences).</summary>
    public int Count => _tweens.Count;

    public IReadOnlyList<Tween> Tweens => _tweens;

    public void Tick(double deltaSeconds)
    {
        if (deltaSeconds < 0) throw new ArgumentOutOfRangeException(nameof(deltaSeconds));
        var dt = (float)deltaSeconds;
        var count = _playing.Count;
        if (count == 0) return;
        // A copy, since tweens end and start others while they advance; kept in a list of the engine's own rather than
        // rented from the shared pool each frame (a nested tick appends after it and takes its own part off again).
        var start = _advancing.Count;
        _advancing.AddRange(_playing);
        // A tween taken again during the tick waits for the next one, as a tween made during it does.
        var trackedBefore = _tracked;
        try
        {
            for (var i = start; i < start + count; i++)
            {
                var tween = _advancing[i];
                if (tween.Engine == this && tween.TrackedAt < trackedBefore) tween.Advance(dt);
            }
        }
        finally
        {
            _advancing.RemoveRange(start, _advancing.Count - start);
        }
    }

    public ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Track(new ValueTween<float>(getter, setter, end, duration, static (a, b, t) => a + (b - a) * t));

    public ValueTween<double> To(Func<double> getter, Action<double> setter, double end, float duration) =>
        Track(new ValueTween<double>(getter, setter, end, duration, static (a, b, t) => a + (b - a) * t));

    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Track(new ValueTween<Vector2>(getter, setter, end, duration, static (a, b, t) => a + (b - a) * t));

    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Track(new ValueTween<Vector3>(getter, setter, end, duration, static (a, b, t) => a + (b - a) * t));

    public ValueTween<Rgba> To(Func<Rgba> getter, Action<Rgba> setter, Rgba end, float duration) =>
        Track(new ValueTween<Rgba>(getter, setter, end, duration, Rgba.Lerp));

    /// <summary>
    /// Takes a killed value tween back as if <see cref="To(Func{float}, Action{float}, float, float)"/> made it now, with its
    /// settings and handlers: playing, last in order, from the value found at its start to the new end. For a view that
    /// plays one tween again and again, so each play is no new tween.
    /// </summary>
    public ValueTween<T> Again<T>(ValueTween<T> killed, T end, float duration)
    {
        killed.ResetKilled(end, duration);
        return Track(killed);
    }

    public PunchTween Punch(Func<Vector2> getter, Action<Vector2> setter, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Track(new PunchTween(getter, setter, punch, duration, vibrato, elasticity));

    public Sequence Sequence() => Track(new Sequence());

    /// <summary>Runs an action after a wait on the tween clock.</summary>
    public Sequence DelayedCall(float seconds, Action action) => Sequence().AppendInterval(seconds).AppendCallback(action);

    public void KillAll(bool complete = false)
    {
        foreach (var tween in _tweens.ToArray()) tween.Kill(complete);
    }

    internal void Forget(Tween tween)
    {
        _tweens.Remove(tween);
        _playing.Remove(tween);
    }

    internal void PlayingChanged(Tween tween)
    {
        var at = _playing.BinarySearch(tween, TrackedOrder.Instance);
        if (tween.IsPlaying && tween.IsActive)
        {
            if (at < 0) _playing.Insert(~at, tween);
        }
        else if (at >= 0) _playing.RemoveAt(at);
    }

    private T Track<T>(T tween) where T : Tween
    {
        tween.Engine = this;
        tween.TrackedAt = _tracked++;
        _tweens.Add(tween);
        if (tween.IsPlaying) _playing.Add(tween);
        return tween;
    }

    private sealed class TrackedOrder : IComparer<Tween>
    {
        public static readonly TrackedOrder Instance = new();
        public int Compare(Tween? a, Tween? b) => a!.TrackedAt.CompareTo(b!.TrackedAt);
    }
}
