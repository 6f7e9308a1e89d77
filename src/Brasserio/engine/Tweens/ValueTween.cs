namespace Brasserio.Engine.Tweens;

/// <summary>Moves one value from where it is when the tween starts (or a given start) to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private float _duration;
    private bool _hasFrom;
    private T _from = default!;

    internal ValueTween(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
    {
        if (duration < 0) throw new ArgumentOutOfRangeException(nameof(duration));
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _lerp = lerp;
        End = end;
        _duration = duration;
    }

    public override float Duration => _duration;
    public T End { get; private set; }
    public T From => _from;

    /// <summary>Starts from this value every time instead of the value found at the start.</summary>
    public ValueTween<T> SetFrom(T from)
    {
        _from = from;
        _hasFrom = true;
        return this;
    }

    internal void ResetKilled(T end, float duration)
    {
        if (duration < 0) throw new ArgumentOutOfRangeException(nameof(duration));
        ResetKilled();
        End = end;
        _duration = duration;
    }

    protected override void CaptureStart()
    {
        if (!_hasFrom) _from = _getter();
    }

    protected override void Apply(float eased, float linear, bool restartedPass) => _setter(_lerp(_from, End, eased));
}
