/*
 * Restarts one punch-scale tween on the target node at each button click, building the tween on
 * the first click and keeping it for later ones.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.TweenAnimations.Config;
using R3;

namespace Brasserio.Features.TweenAnimations;

/// <summary>A tab that bounces when tapped; a tap during a bounce starts it over rather than adding another.</summary>
public sealed class TabBounceView
{
    private readonly UiNode _targetTransform;
    private readonly TweenEngine _tweens;
    private readonly TabBounceConfig _config;
    private Tween? _bounceTween;

    public TabBounceView(ReactiveButton button, UiNode targetTransform, TweenEngine tweens, TabBounceConfig config, ICollection<IDisposable> disposer)
    {
        _targetTransform = targetTransform;
        _tweens = tweens;
        _config = config;
        button.OnButtonClicked().Subscribe(_ => PlayTween()).AddTo(disposer);
    }

    public Tween? BounceTween => _bounceTween;

    public void PlayTween()
    {
        // Auto-kill is off because the same tween is restarted after it has finished. The config's
        // values are read on the first tap only, and the tween is tied to the target node.
        _bounceTween ??= _tweens.PunchScale(_targetTransform, _config.PunchScale, _config.PunchDurationSeconds, _config.PunchVibration, 1f)
            .SetAutoKill(false).SetLink(_targetTransform).Pause();
        _bounceTween.Restart();
    }
}
