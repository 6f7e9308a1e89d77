using Brasserio.Engine.Ui;

namespace Brasserio.Engine.Tweens;

/// <summary>
/// One animation over time. Made playing; the engine advances it on every <see cref="TweenEngine.Tick"/>.
/// Killed when it completes unless <see cref="SetAutoKill"/> keeps it for replays.
/// </summary>
public abstract class Tween
{
    private Func<float, float>? _curve;
    private float _delayElapsed;
    private int _appliedLoop = -1;
    private UiNode? _link;
    private Action<UiNode>? _onLinkDestroyed;

    internal TweenEngine? Engine { get; set; }
    internal Sequence? Parent { get; set; }

    /// <summary>Seconds of one pass.</summary>
    public abstract float Duration { get; }
    public float Delay { get; private set; }
    /// <summary>Passes to run; -1 runs for ever.</summary>
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public Ease Ease { get; private set; } = Easing.Default;
    public bool AutoKill { get; private set; } = true;

    public bool IsActive { get; private set; } = true;
    public bool IsPlaying
    {
        get => _isPlaying;
        private set
        {
            if (_isPlaying == value) return;
            _isPlaying = value;
            Engine?.PlayingChanged(this);
        }
    }

    private bool _isPlaying = true;

    /// <summary>When the engine took it on: tweens advance in that order.</summary>
    internal long TrackedAt { get; set; }
    public bool IsComplete { get; private set; }
    public bool HasStarted { get; private set; }
    /// <summary>Seconds played since the start, delay excluded, over all passes.</summary>
    public float Position { get; private set; }

    /// <summary>Every pass together and the delay; infinite for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    public event Action? Started;
    public event Action? Updated;
    public event Action? Completed;
    public event Action? Killed;

    public Tween SetDelay(float seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds));
        Delay = seconds;
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (loops == 0 || loops < -1) throw new ArgumentOutOfRangeException(nameof(loops), "Loops are -1 (for ever) or at least 1.");
        Loops = loops;
        LoopType = type;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        _curve = null;
        return this;
    }

    /// <summary>A designer curve over normalised time, used in place of a named ease.</summary>
    public Tween SetEase(Func<float, float> curve)
    {
        _curve = curve ?? throw new ArgumentNullException(nameof(curve));
        return this;
    }

    public Tween SetAutoKill(bool autoKill)
    {
        AutoKill = autoKill;
        return this;
    }

    /// <summary>Ties the tween to a node: destroying the node kills the tween without completing it.</summary>
    public Tween SetLink(UiNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        Unlink();
        if (node.IsDestroyed)
        {
            Kill();
            return this;
        }
        _link = node;
        _onLinkDestroyed = _ => Kill();
        node.Destroyed += _onLinkDestroyed;
        return this;
    }

    public Tween OnStart(Action action) { Started += action; return this; }
    public Tween OnUpdate(Action action) { Updated += action; return this; }
    public Tween OnComplete(Action action) { Completed += action; return this; }
    public Tween OnKill(Action action) { Killed += action; return this; }

    public Tween Play()
    {
        if (IsActive && !IsComplete) IsPlaying = true;
        return this;
    }

    public Tween Pause()
    {
        IsPlaying = false;
        return this;
    }

    /// <summary>Back to the start values and playing again, delay included.</summary>
    public Tween Restart()
    {
        if (!IsActive) return this;
        Rewind();
        IsPlaying = true;
        return this;
    }

    /// <summary>Back to the start values, paused.</summary>
    public void Rewind()
    {
        if (!IsActive) return;
        if (HasStarted) RewindValues();
        _appliedLoop = -1;
        _delayElapsed = 0f;
        Position = 0f;
        IsComplete = false;
        IsPlaying = false;
    }

    /// <summary>Jumps to the end state and reports completion (an endless loop ends its current pass).</summary>
    public void Complete()
    {
        if (!IsActive || IsComplete) return;
        _delayElapsed = Delay;
        var end = Loops < 0 ? (MathF.Floor(Position / Math.Max(Duration, 1e-6f)) + 1f) * Duration : Duration * Loops;
        Goto(end, forceComplete: true);
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to its end state.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Complete();
        if (!IsActive) return; // completing already killed it
        IsActive = false;
        IsPlaying = false;
        Unlink();
        Engine?.Forget(this);
        OnKilled();
        Killed?.Invoke();
    }

    /// <summary>A killed tween as it was made: playing, not started, its settings and handlers kept.</summary>
    internal void ResetKilled()
    {
        if (IsActive) throw new InvalidOperationException("Only a killed tween can be taken again.");
        IsActive = true;
        _isPlaying = true;
        IsComplete = false;
        HasStarted = false;
        Position = 0f;
        _delayElapsed = 0f;
        _appliedLoop = -1;
    }

    internal void Advance(float deltaSeconds)
    {
        if (!IsActive || !IsPlaying || IsComplete) return;
        if (_delayElapsed < Delay)
        {
            _delayElapsed += deltaSeconds;
            if (_delayElapsed < Delay) return;
            deltaSeconds = _delayElapsed - Delay;
            _delayElapsed = Delay;
        }
        Goto(Position + deltaSeconds, forceComplete: false);
    }

    /// <summary>Used by a sequence: places the tween at a time measured from its own start, delay included.</summary>
    internal void SetTime(float time)
    {
        if (!IsActive) return;
        if (time < Delay)
        {
            _delayElapsed = time;
            return;
        }
        _delayElapsed = Delay;
        var target = time - Delay;
        if (IsComplete && target >= Duration * Loops) return;
        Goto(target, forceComplete: false);
    }

    private void Goto(float position, bool forceComplete)
    {
        var total = Loops < 0 ? float.PositiveInfinity : Duration * Loops;
        Position = Math.Clamp(position, 0f, total);
        if (!HasStarted)
        {
            HasStarted = true;
            CaptureStart();
            Started?.Invoke();
        }
        var reachedEnd = forceComplete || Position >= total;
        ApplyAt(Position, force: false, atEnd: reachedEnd);
        if (!IsActive) return;
        Updated?.Invoke();
        if (!reachedEnd || Loops < 0 && !forceComplete) return;
        IsComplete = true;
        IsPlaying = false;
        Completed?.Invoke();
        // A completion handler may have restarted it: then it lives on.
        if (AutoKill && Parent is null && IsComplete) Kill();
    }

    private void ApplyAt(float position, bool force, bool atEnd = false)
    {
        int loop;
        float local;
        if (Duration <= 0f)
        {
            loop = 0;
            local = 1f;
        }
        else if (atEnd)
        {
            loop = Loops > 0 ? Loops - 1 : Math.Max(0, (int)MathF.Ceiling(position / Duration) - 1);
            local = 1f;
        }
        else
        {
            loop = (int)MathF.Floor(position / Duration);
            local = Math.Clamp((position - loop * Duration) / Duration, 0f, 1f);
        }
        var restartedPass = !force && loop != _appliedLoop && loop > 0 && LoopType == LoopType.Restart;
        // Land the pass that just ended first, so its last steps and callbacks are not skipped.
        if (restartedPass && _appliedLoop >= 0) Apply(_curve is not null ? _curve(1f) : 1f, 1f, restartedPass: false);
        _appliedLoop = loop;
        var t = LoopType == LoopType.Yoyo && loop % 2 == 1 ? 1f - local : local;
        var eased = _curve is not null ? _curve(t) : Easing.Evaluate(Ease, t);
        Apply(eased, t, restartedPass);
    }

    /// <summary>Runs once when the tween is killed, before the kill is reported.</summary>
    protected virtual void OnKilled() { }

    /// <summary>Puts the start values back; a sequence rewinds its children instead.</summary>
    protected virtual void RewindValues() => ApplyAt(0f, force: true);

    /// <summary>Reads the start values the first time the tween runs.</summary>
    protected virtual void CaptureStart() { }

    /// <summary>Shows the tween at eased progress <paramref name="eased"/> (linear progress <paramref name="linear"/>).</summary>
    /// <param name="restartedPass">True on the first step of a new pass of a restarting loop.</param>
    protected abstract void Apply(float eased, float linear, bool restartedPass);

    private void Unlink()
    {
        if (_link is not null && _onLinkDestroyed is not null) _link.Destroyed -= _onLinkDestroyed;
        _link = null;
        _onLinkDestroyed = null;
    }
}
