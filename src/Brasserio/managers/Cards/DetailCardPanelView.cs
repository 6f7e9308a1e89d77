using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.Cards;

/// <summary>One card shown large over the inventory, with a hint that a tap closes it.</summary>
public sealed class DetailCardPanelView : PanelView
{
    private const float HintHeight = 40f;
    public static readonly Vector2 Size = DetailCardView.ViewSize + new Vector2(0f, HintHeight);

    private readonly UiText _tapToCloseText;

    public DetailCardPanelView(PanelCanvas canvas)
        : base(new AnimatedPanelView(canvas, "DetailCardPanel", Size,
            new ScaleFadePanelAnimationConfig(0f, 1f, Ease.OutQuad, 0.8f, 1f, Ease.OutBack, 0.3f),
            new ScaleFadePanelAnimationConfig(1f, 0f, Ease.InQuad, 1f, 0.9f, Ease.InQuad, 0.2f), withCloseButton: false))
    {
        // The card is its own panel: no panel plate around it, only the dimmed game behind.
        var root = (UiImage)BasicPanelView.PanelRoot;
        root.Colour = Palette.Clear;
        root.OutlineThickness = 0f;
        // Nothing on the card takes the tap: it reaches the dimmed background, which closes the panel.
        root.RaycastTarget = false;
        DetailCardView = root.Add(new DetailCardView { Anchor = Anchors.TopCentre });
        _tapToCloseText = root.Add(new UiText("TapToClose")
            { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Anchor = Anchors.BottomCentre, Size = new(Size.X, HintHeight - 6f) });
    }

    public DetailCardView DetailCardView { get; }
    public string TapToCloseLabel { get => _tapToCloseText.Text; set => _tapToCloseText.Text = value; }
}
