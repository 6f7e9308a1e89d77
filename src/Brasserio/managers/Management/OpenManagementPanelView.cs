using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.Management;

/// <summary>The office's button in the world that opens the management panel, with the bubble that bobs over it while something can be bought.</summary>
public sealed class OpenManagementPanelView
{
    private const float ButtonSize = 56f;

    public OpenManagementPanelView(TweenEngine tweens, IDisposer disposer)
    {
        Root = new UiNode("OpenManagementPanel") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(ButtonSize), RaycastTarget = false };
        OpenButton = Root.Add(new ReactiveButton("OpenButton", UiSprite.Circle(Theme.ButtonConfirm)));
        OpenButton.Stretch();
        OpenButton.Add(new UiInlineIcon("Icon", "Build") { Anchor = Anchors.Centre, Size = new(Theme.IconSizeSmall) });
        var bubble = Root.Add(new UiInlineIcon("Bubble", "Attention") { Anchor = Anchors.TopCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.SpacingSmall), Size = new(Theme.IconSizeSmall), Active = false });
        Bubble = bubble;
        InWorldBubbleView = new InWorldBubbleView(bubble, tweens, new InWorldBubbleConfig(), disposer);
    }

    public UiNode Root { get; }
    public ReactiveButton OpenButton { get; }
    public UiNode Bubble { get; }
    public InWorldBubbleView InWorldBubbleView { get; }
}
