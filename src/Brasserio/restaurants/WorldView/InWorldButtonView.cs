using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.WorldView;

/// <summary>A round button standing in the world, with the reminder bubble that bobs over it; hiding the button hides its bubble.</summary>
public sealed class InWorldButtonView
{
    // The icon fills this much of the button, whatever its size.
    private const float IconShare = 0.6f;

    public InWorldButtonView(string name, string icon, Rgba colour, float size, TweenEngine tweens, IDisposer disposer)
    {
        Root = new UiNode(name) { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(size), RaycastTarget = false };
        OpenButton = Root.Add(new ReactiveButton("OpenButton", UiSprite.Circle(colour)));
        OpenButton.Stretch();
        OpenButton.Add(new UiInlineIcon("Icon", icon) { Anchor = Anchors.Centre, Size = new(size * IconShare), RaycastTarget = false });
        Bubble = OpenButton.Add(new UiInlineIcon("Bubble", "Attention")
        {
            Anchor = Anchors.TopCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.SpacingSmall), Size = new(Theme.IconSizeSmall), Active = false,
            RaycastTarget = false,
        });
        InWorldBubbleView = new InWorldBubbleView(Bubble, tweens, new InWorldBubbleConfig(), disposer);
    }

    public UiNode Root { get; }
    public ReactiveButton OpenButton { get; }
    public UiNode Bubble { get; }
    public InWorldBubbleView InWorldBubbleView { get; }
}
