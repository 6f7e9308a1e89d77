/*
 * Restarts one fade from alpha 0 to 1 whenever the group reports that it became active in the
 * hierarchy; becoming inactive triggers nothing.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Panels;

/// <summary>Fades a group in from transparent every time it comes on screen.</summary>
public sealed class FadeCanvasGroupComponent
{
    public const float FadeDuration = 0.5f;

    private readonly UiGroup _canvasGroup;
    private readonly TweenEngine _tweens;
    private Tween? _fadeInTween;

    public FadeCanvasGroupComponent(UiGroup canvasGroup, TweenEngine tweens)
    {
        _canvasGroup = canvasGroup;
        _tweens = tweens;
        canvasGroup.ActiveInHierarchyChanged += active =>
        {
            if (active) FadeIn();
        };
    }

    private void FadeIn()
    {
        _fadeInTween ??= _tweens.To(() => _canvasGroup.Alpha, v => _canvasGroup.Alpha = v, 1f, FadeDuration)
            .SetFrom(0f).SetAutoKill(false).Pause().SetLink(_canvasGroup);
        // A finished fade leaves the alpha at 1, so it is zeroed before the restart to keep the
        // group from flashing at full strength.
        _canvasGroup.Alpha = 0f;
        _fadeInTween.Restart();
    }
}
