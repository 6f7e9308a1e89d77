namespace Brasserio.Engine.Tweens;

/// <summary>
/// Tweens and callbacks laid out on one time line. Appended items follow each other, joined ones start
/// with the item appended last, inserted ones at a given time; the sequence's ease bends the whole line.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = new();
    private float _end;
    private float _lastStart;
    private float _lastTime = -1f;

    internal Sequence() => SetEase(Ease.Linear);

    public override float Duration => _end;

    public Sequence Append(Tween tween)
    {
        var at = _end;
        Add(at, tween);
        _lastStart = at;
        return this;
    }

    /// <summary>Runs alongside the item appended last.</summary>
    public Sequence Join(Tween tween)
    {
        Add(_lastStart, tween);
        return this;
    }

    public Sequence Insert(float at, Tween tween)
    {
        if (at < 0) throw new ArgumentOutOfRangeException(nameof(at));
        Add(at, tween);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds));
        _end += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_end, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (at < 0) throw new ArgumentOutOfRangeException(nameof(at));
        _entries.Add(new Entry(at, null, callback));
        _end = Math.Max(_end, at);
        return this;
    }

    private void Add(float at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween == this || tween.Parent is not null) throw new InvalidOperationException("A tween can sit in one sequence only.");
        if (tween.Loops < 0) throw new InvalidOperationException("An endless tween has no end to sequence after.");
        if (tween.HasStarted) throw new InvalidOperationException("Only a tween that has not run yet can join a sequence.");
        tween.Engine?.Forget(tween);
        tween.Engine = null;
        tween.Parent = this;
        _entries.Add(new Entry(at, tween, null));
        _end = Math.Max(_end, at + tween.TotalDuration);
    }

    protected override void Apply(float eased, float linear, bool restartedPass)
    {
        if (restartedPass) RewindChildren();
        var time = Math.Clamp(eased * _end, 0f, _end);
        // Entries are only ever added, and one a callback adds waits for the next pass; indexing keeps the frame free of allocations.
        var count = _entries.Count;
        for (var i = 0; i < count; i++)
        {
            var entry = _entries[i];
            if (!IsActive) return;
            if (entry.Callback is not null)
            {
                if (_lastTime < entry.At && entry.At <= time || entry.At == 0f && _lastTime < 0f) entry.Callback();
            }
            else if (time >= entry.At)
            {
                entry.Tween!.SetTime(time - entry.At);
            }
        }
        _lastTime = time;
    }

    protected override void RewindValues()
    {
        RewindChildren();
    }

    private void RewindChildren()
    {
        // Latest first, so the earliest item's start value is the one left showing.
        for (var i = _entries.Count - 1; i >= 0; i--) _entries[i].Tween?.Rewind();
        _lastTime = -1f;
    }

    protected override void OnKilled()
    {
        foreach (var entry in _entries) entry.Tween?.Kill();
    }

    private sealed record Entry(float At, Tween? Tween, Action? Callback);
}
