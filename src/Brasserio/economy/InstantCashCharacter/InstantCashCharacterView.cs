/*
 * Builds two nodes in the world layer, a button holder and a particle origin, and lets
 * InstantCashActorController move them with the actor and switch the button.
 */
using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.InstantCashCharacter;

/// <summary>The tappable spot over the character in the world, with the place its cash particles start from.</summary>
public sealed class InstantCashCharacterView
{
    public const float ButtonSize = 72f;

    public InstantCashCharacterView(UiNode worldLayer)
    {
        Parent = worldLayer.Add(new UiNode("InstantCashCharacter") { Anchor = Anchors.TopLeft, Size = new(ButtonSize) });
        Button = Parent.Add(new ReactiveButton("Button", UiSprite.Circle(Theme.ButtonConfirm with { A = 120 })));
        Button.Stretch();
        // Added to the world layer and not to Parent, so it doesn't move along with the button;
        // SetPosition has to place both.
        ParticleEffect = worldLayer.Add(new UiNode("InstantCashParticles") { Anchor = Anchors.TopLeft, Size = Vector2.Zero });
    }

    public UiNode Parent { get; }
    public ReactiveButton Button { get; }
    public UiNode ParticleEffect { get; }

    public void SetPosition(Vector2 position)
    {
        ParticleEffect.AnchoredPosition = position;
        Parent.AnchoredPosition = position;
    }

    /// <summary>
    /// Changes only whether the button takes input, and leaves the node itself in place.
    /// </summary>
    public void SetButtonActive(bool isActive) => Button.Interactable = isActive;
}
