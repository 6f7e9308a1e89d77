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
    public const float DefaultAnimationSeconds = ResourcesHudModel.DefaultAnimationSeconds;
    public const float DefaultPunchSeconds = 0.4f;

    /// <summary>Writes the label's text for a value into <paramref name="destination"/>; false if it does not fit.</summary>
    public delegate bool TextWriter(double value, Span<char> destination, out int written);

    // Longer than any amount a counter shows (digits, group separators, an icon's tag); a longer one grows the buffer.
    private const int TextCapacity = 128;
    private const int MaxTextCapacity = 1 << 16;

    private readonly IDisposer _disposer;
    private readonly UiText _text;
    private readonly TweenEngine _tweens;
    private readonly bool _bounceOnIncrease;
    private readonly float _punchSeconds;
    private char[] _buffer = new char[TextCapacity];
    private float _animationSeconds = DefaultAnimationSeconds;
    private double _prevValue;
    private double _rollFrom;
    private double _rollTo;
    private Func<double, string>? _textOf;
    private TextWriter? _writer;
    // One roll, made once and started again for every new value, so a counter that keeps changing makes no garbage.
    private ValueTween<double>? _roll;
    private Tween? _bounceTween;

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
        (_textOf, _writer) = (textOf, null);
        Roll(value);
    }

    /// <summary>As the other form, each step written into the label without a string of its own.</summary>
    public void DoValueAnimation(double value, TextWriter write)
    {
        (_textOf, _writer) = (null, write);
        Roll(value);
    }

    private void Roll(double value)
    {
        // Stops the running roll where it is: the next one starts from the number shown.
        var rises = _prevValue < value;
        (_rollFrom, _rollTo) = (_prevValue, value);
        if (_roll is null || _roll.Duration != _animationSeconds)
        {
            _roll?.Kill();
            var roll = _roll = _tweens.To(static () => 0d, Step, 1d, _animationSeconds).SetFrom(0d);
            roll.SetAutoKill(false).OnComplete(() => _prevValue = _rollTo);
            Disposable.Create(() => roll.Kill()).AddTo(_disposer);
        }
        _roll.Restart();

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

    private void Step(double progress)
    {
        var x = _rollFrom + (_rollTo - _rollFrom) * progress;
        _prevValue = x;
        if (_writer is null)
        {
            _text.Text = _textOf!(x);
            return;
        }
        int written;
        while (!_writer(x, _buffer, out written))
        {
            if (_buffer.Length >= MaxTextCapacity)
            {
                written = 0;
                break;
            }
            _buffer = new char[_buffer.Length * 2];
        }
        _text.SetText(_buffer.AsSpan(0, written));
    }
}
