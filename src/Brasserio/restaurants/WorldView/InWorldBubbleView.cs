using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.WorldView;

/// <summary>
/// The bubble over a room's or an area's management button, bobbing while it is shown. Its bob is built the first
/// time it shows and starts again from the beginning every time it shows again.
/// </summary>
public sealed class InWorldBubbleView
{
    private readonly UiNode _bubbleNotificationObject;
    private readonly TweenEngine _tweens;
    private readonly IDisposer _disposer;
    private readonly InWorldBubbleConfig _config;
    private Tween? _bubbleTween;

    public InWorldBubbleView(UiNode bubbleNotificationObject, TweenEngine tweens, InWorldBubbleConfig config, IDisposer disposer)
    {
        _bubbleNotificationObject = bubbleNotificationObject;
        _tweens = tweens;
        _config = config;
        _disposer = disposer;
    }

    public bool ShowBubble
    {
        set
        {
            _bubbleTween ??= Build();
            _bubbleNotificationObject.Active = value;
            if (value) _bubbleTween.Restart();
            else _bubbleTween.Pause();
        }
    }

    private Tween Build()
    {
        var start = _bubbleNotificationObject.AnchoredPosition.Y;
        // Up is towards the top of the screen, so a hop lowers the layout's y.
        var up = start - _config.MoveUpValueY;
        var tween = _tweens.Sequence()
            .Append(Move(up, _config.MoveUpDurationFast))
            .Append(Move(0f, _config.MoveUpDurationFast))
            .Append(Move(up, _config.MoveUpDurationSlow))
            .Append(Move(0f, _config.MoveUpDurationSlow))
            .SetEase(_config.MoveEase)
            .SetLoops(-1, LoopType.Restart)
            .SetAutoKill(false)
            .Pause();
        Disposable.Create(tween, static t => t.Kill()).AddTo(_disposer);
        return tween;
    }

    private Tween Move(float y, float duration) =>
        _tweens.To(() => _bubbleNotificationObject.AnchoredPosition.Y, v => _bubbleNotificationObject.AnchoredPosition = new Vector2(_bubbleNotificationObject.AnchoredPosition.X, v), y, duration)
            .SetEase(Ease.Linear);
}
