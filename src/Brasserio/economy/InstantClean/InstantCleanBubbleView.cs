using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.InstantClean;

/// <summary>The bubble over one table in the world that offers the instant clean.</summary>
public sealed class InstantCleanBubbleView
{
    private readonly UiNode _parent;

    public InstantCleanBubbleView(UiNode parent)
    {
        _parent = parent;
        BubbleButton = parent.Add(new ReactiveButton("InstantCleanBubble", UiSprite.Circle(Theme.ButtonConfirm)) { Anchor = Anchors.Centre, Size = new(48f) });
        // The cleaning room's icon says what the bubble offers.
        BubbleButton.Add(new UiInlineIcon("Icon", "Cleaning") { Anchor = Anchors.Centre, Size = new(28f) });
        parent.Active = false;
    }

    public ReactiveButton BubbleButton { get; }

    public bool IsVisible
    {
        get => _parent.Active;
        set => _parent.Active = value;
    }
}
