using System.Numerics;

namespace Brasserio.Engine.Tweens;

/// <summary>
/// Kicks a value out by a punch and lets it shake back to where it was: a damped oscillation that
/// ends exactly on the start value. Elasticity scales the swings past the start (0 never overshoots).
/// </summary>
public sealed class PunchTween : Tween
{
    private readonly Func<Vector2> _getter;
    private readonly Action<Vector2> _setter;
    private readonly float _duration;
    private Vector2 _base;

    internal PunchTween(Func<Vector2> getter, Action<Vector2> setter, Vector2 punch, float duration, int vibrato, float elasticity)
    {
        if (duration < 0) throw new ArgumentOutOfRangeException(nameof(duration));
        if (vibrato < 0) throw new ArgumentOutOfRangeException(nameof(vibrato));
        _getter = getter;
        _setter = setter;
        Punch = punch;
        _duration = duration;
        Vibrato = vibrato;
        Elasticity = Math.Clamp(elasticity, 0f, 1f);
        SetEase(Ease.Linear);
    }

    public override float Duration => _duration;
    public Vector2 Punch { get; }
    public int Vibrato { get; }
    public float Elasticity { get; }

    protected override void CaptureStart() => _base = _getter();

    protected override void Apply(float eased, float linear, bool restartedPass)
    {
        if (eased >= 1f)
        {
            _setter(_base);
            return;
        }
        // Half a swing out, then `vibrato` full swings, fading linearly.
        var wave = MathF.Sin(eased * MathF.PI * (2 * Vibrato + 1) / 2f) * (1f - eased);
        if (wave < 0) wave *= Elasticity;
        _setter(_base + Punch * wave);
    }
}
