using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.ResourcesHud;

/// <summary>
/// A number label that rolls to each new value instead of jumping, with a short bounce when the value rises. A
/// second value during a roll rolls on from the number shown at that moment.
/// </summary>
public sealed class AnimatedValueView
{
    public const float PunchScaleFactor = 0.25f;
    public const int PunchVibration = 1;
    public const float DefaultAnimationSeconds = 0.5f;
    public const float DefaultPunchSeconds = 0.4f;

    private readonly IDisposer _disposer;
    private readonly UiText _text;
    private readonly TweenEngine _tweens;
    private readonly bool _bounceOnIncrease;
    private readonly float _punchSeconds;
    private float _animationSeconds = DefaultAnimationSeconds;
    private double _prevValue;
    private Tween? _bounceTween;
    private SerialDisposable? _tweenDisposer;

    public AnimatedValueView(IDisposer disposer, UiText text, TweenEngine tweens, bool bounceOnIncrease = true,
        float punchSeconds = DefaultPunchSeconds)
    {
        _disposer = disposer;
        _text = text;
        _tweens = tweens;
        _bounceOnIncrease = bounceOnIncrease;
        _punchSeconds = punchSeconds;
    }

    public UiText Label => _text;

    /// <summary>The number the label shows now.</summary>
    public double ShownValue => _prevValue;

    public void SetAnimationSeconds(float time) => _animationSeconds = time;

    /// <summary>Replaces the label only: a running roll's next step writes over it.</summary>
    public void SetText(string text) => _text.Text = text;

    public void DoValueAnimation(double value, Func<double, string> textOf)
    {
        if (_tweenDisposer is null)
        {
            _tweenDisposer = new SerialDisposable();
            _tweenDisposer.AddTo(_disposer);
        }
        // Stops the running roll where it is: the next one starts from the number shown.
        _tweenDisposer.Disposable = Disposable.Empty;
        var rises = _prevValue < value;

        var roll = _tweens.To(() => _prevValue, x =>
        {
            _prevValue = x;
            _text.Text = textOf(x);
        }, value, _animationSeconds);
        roll.OnComplete(() => _prevValue = value);
        _tweenDisposer.Disposable = Disposable.Create(() => roll.Kill());

        if (!rises || !_bounceOnIncrease) return;
        if (_bounceTween is null)
        {
            _bounceTween = _tweens.PunchScale(_text, _text.Scale * PunchScaleFactor, _punchSeconds, PunchVibration, 1f)
                .SetAutoKill(false).Pause();
            var bounce = _bounceTween;
            Disposable.Create(() => bounce.Kill()).AddTo(_disposer);
        }
        _bounceTween.Restart();
    }
}
