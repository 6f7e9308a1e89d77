using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.TweenAnimations;

/// <summary>
/// Runs a view's looping tween for as long as its node lives: paused while the node is hidden, from the start of a
/// pass again when it shows, killed with the node.
/// </summary>
public static class EndlessTweenLoop
{
    public static Tween Attach(UiNode node, Tween tween, Ease ease)
    {
        tween.SetEase(ease).SetLoops(-1).SetAutoKill(false).SetLink(node);
        node.ActiveInHierarchyChanged += shown =>
        {
            if (shown) tween.Restart();
            else tween.Pause();
        };
        if (!node.ActiveInHierarchy) tween.Pause();
        return tween;
    }
}
