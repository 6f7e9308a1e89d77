using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Hud;

/// <summary>
/// Fades the HUD's canvas out and in over <see cref="FadeSeconds"/>. Each fade restarts from its own start value,
/// so a fade that begins while the other runs jumps to that value first.
/// </summary>
public sealed class FadeHudView
{
    public const float FadeSeconds = 0.5f;

    private readonly UiGroup _targetCanvasGroup;
    private readonly TweenEngine _tweens;
    private Tween? _fadeInTween;
    private Tween? _fadeOutTween;

    public FadeHudView(UiGroup targetCanvasGroup, TweenEngine tweens)
    {
        _targetCanvasGroup = targetCanvasGroup;
        _tweens = tweens;
    }

    public UiGroup TargetCanvasGroup => _targetCanvasGroup;

    public void FadeOut() => Restart(ref _fadeOutTween, 1f, 0f);

    public void FadeIn() => Restart(ref _fadeInTween, 0f, 1f);

    private void Restart(ref Tween? tween, float from, float to)
    {
        tween ??= _tweens.To(() => from, a => _targetCanvasGroup.Alpha = a, to, FadeSeconds).SetAutoKill(false).SetLink(_targetCanvasGroup).Pause();
        tween.Restart();
    }
}
