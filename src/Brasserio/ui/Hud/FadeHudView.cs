using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Hud;

/// <summary>
/// Fades the HUD's canvas out and in over <see cref="FadeSeconds"/>, from the alpha it finds: a fade that begins while
/// the other runs turns it around.
/// </summary>
public sealed class FadeHudView
{
    public const float FadeSeconds = 0.5f;

    private readonly UiGroup _targetCanvasGroup;
    private readonly TweenEngine _tweens;
    private ValueTween<float>? _fade;

    public FadeHudView(UiGroup targetCanvasGroup, TweenEngine tweens)
    {
        _targetCanvasGroup = targetCanvasGroup;
        _tweens = tweens;
    }

    public UiGroup TargetCanvasGroup => _targetCanvasGroup;

    public void FadeOut() => FadeTo(0f);

    public void FadeIn() => FadeTo(1f);

    // One tween for both ways, from the alpha it finds: a fade and its reverse a frame apart (a panel closed by the gift box
    // its opening brought) each had its own tween, both played, and the older one's value won to the end.
    private void FadeTo(float alpha)
    {
        _fade?.Kill();
        _fade = _fade is null
            ? _tweens.To(() => _targetCanvasGroup.Alpha, a => _targetCanvasGroup.Alpha = a, alpha, FadeSeconds)
            : _tweens.Again(_fade, alpha, FadeSeconds);
        _fade.SetLink(_targetCanvasGroup);
    }
}
