using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.DataPrivacy;

/// <summary>
/// The prompt's hints: the choices not yet made pulse when the player taps a button that is not ready, and the accept
/// button bounces for attention while it can be pressed.
/// </summary>
public sealed class DataPrivacyAnimationView
{
    public const float PulseScale = 1.1f;
    public const float PulseUp = 0.16f;
    public const float PulseDown = 0.1f;
    public const float AttentionDelay = 0.5f;
    public const float AttentionUp = 0.32f;
    public const float AttentionDown = 0.1f;

    private readonly TweenEngine _tweens;
    private readonly UiButton _acceptButton;
    private readonly UiNode _owner;
    private readonly IReadOnlyList<ToggleItem> _items;
    private Sequence? _attention;

    /// <param name="owner">The view's object: the attention tween dies with it.</param>
    public DataPrivacyAnimationView(TweenEngine tweens, UiButton acceptButton, UiNode owner, IReadOnlyList<ToggleItem> items)
    {
        _tweens = tweens;
        _acceptButton = acceptButton;
        _owner = owner;
        _items = items;
    }

    public IReadOnlyList<ToggleItem> Items => _items;

    /// <summary>Every item back to its size, then each one that is off pulses from the start.</summary>
    public void PlayNonInteractableAnimation()
    {
        foreach (var item in _items) item.ScaleTarget.Scale = Vector2.One;
        foreach (var item in _items)
            if (!item.IsOn()) (item.Pulse ??= MakePulse(item.ScaleTarget)).Restart();
    }

    public void PlayBecameInteractableAnimationSafe()
    {
        if (!_acceptButton.Interactable) return;
        (_attention ??= MakeAttention()).Restart();
    }

    public void PauseBecameInteractableAnimation()
    {
        _attention?.Pause();
        _acceptButton.Scale = Vector2.One;
    }

    public bool IsAttentionPlaying => _attention is { IsPlaying: true };

    private Sequence MakePulse(UiNode target)
    {
        var pulse = _tweens.Sequence();
        pulse.Append(_tweens.TweenScale(target, PulseScale, PulseUp).SetFrom(Vector2.One).SetEase(Ease.InOutSine))
            .Append(_tweens.TweenScale(target, 1f, PulseDown).SetFrom(new Vector2(PulseScale)).SetEase(Ease.InOutSine));
        pulse.SetAutoKill(false);
        pulse.SetLink(target);
        pulse.Pause();
        return pulse;
    }

    private Sequence MakeAttention()
    {
        var button = _acceptButton;
        var attention = _tweens.Sequence();
        attention.AppendCallback(() => button.Scale = Vector2.One)
            .AppendInterval(AttentionDelay)
            .Append(_tweens.TweenScale(button, PulseScale, AttentionUp).SetFrom(Vector2.One).SetEase(Ease.InBack))
            .Append(_tweens.TweenScale(button, 1f, AttentionDown).SetFrom(new Vector2(PulseScale)))
            .Append(_tweens.TweenScale(button, PulseScale, AttentionUp).SetFrom(Vector2.One).SetEase(Ease.InBack))
            .Append(_tweens.TweenScale(button, 1f, AttentionDown).SetFrom(new Vector2(PulseScale)));
        attention.SetAutoKill(false);
        attention.SetLink(_owner);
        attention.Pause();
        return attention;
    }

    /// <summary>A choice that pulses while it is off.</summary>
    public sealed class ToggleItem(UiNode scaleTarget, Func<bool> isOn)
    {
        public UiNode ScaleTarget { get; } = scaleTarget;
        public Func<bool> IsOn { get; } = isOn;
        public Sequence? Pulse { get; set; }
    }
}
