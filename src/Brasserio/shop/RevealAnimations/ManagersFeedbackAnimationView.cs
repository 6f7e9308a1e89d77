using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Managers;

namespace Brasserio.Features.RevealAnimations;

/// <summary>A manager's reveal: the shared reveal in the manager's card rarity, its badge always, then the name banner.</summary>
public sealed class ManagersFeedbackAnimationView(RevealStageView stage, UiNode nameTransform, TweenEngine tweens, CardsFeedbackAnimationConfig config)
    : RevealAnimationView(stage, nameTransform, tweens, config)
{
    public UiNode NameTransform => PanelTransform;

    /// <summary>Starts the reveal; the caller may complete or kill what it returns.</summary>
    public Tween PlayCardTween(ManagerRarity rarity) => BeginReveal(rarity.ToCardRarity(), showBadge: true);

    public void SkipAnimation() => ShowRevealed();
}
