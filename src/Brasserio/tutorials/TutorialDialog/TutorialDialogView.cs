using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Services.Ui;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.TutorialDialog;

/// <summary>
/// The tutorial's speech bubble at the foot of the screen. While it shows, a tap anywhere is the player's "go on":
/// the continue area covers the screen above the tutorial arrow's blockers.
/// </summary>
public sealed class TutorialDialogView
{
    /// <summary>Above the panels and the tutorial arrow, so the player can always move the dialog on.</summary>
    public const int SortOrder = 39;

    public static readonly Vector2 BubbleSize = new(720, 150);
    public static readonly Rgba ScreenDim = Palette.Shadow with { A = 110 };

    private readonly UiNode _root;
    private readonly UiText _tutorialText;

    public TutorialDialogView(GameUi ui, IDisposer disposer)
    {
        var layer = new ScopeUiLayer(GameUi.AddScopeLayer(ui.Root, nameof(TutorialDialogView)));
        disposer.OnDisposal(layer.Dispose);
        Tweens = ui.Tweens;
        var canvas = layer.Node.Add(new UiCanvas("TutorialDialogCanvas", SortOrder) { RaycastTarget = false });
        _root = canvas.Add(new UiNode("Dialog") { RaycastTarget = false, Active = false });
        _root.Stretch();
        // A light dim: what lies under the bubble takes no click while it speaks, so it must not look as if it did.
        ContinueButton = _root.Add(new ReactiveButton("ContinueArea", UiSprite.Rect(ScreenDim)));
        ContinueButton.Stretch();
        TextBubbleCanvasGroup = _root.Add(new UiGroup("Bubble")
        {
            Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.SpacingLarge * 3), Size = BubbleSize,
            BlocksRaycasts = false,
            Children =
            {
                new UiImage("Shadow", UiSprite.Rounded(Palette.Shadow, Theme.CornerLarge)) { FillParent = new Thickness(0f, 6f, 0f, -6f), RaycastTarget = false },
                new UiImage("Background", UiSprite.Rounded(Theme.PanelFill, Theme.CornerLarge))
                    { FillParent = Thickness.Zero, OutlineColour = Theme.PanelOutline, OutlineThickness = Theme.OutlineThickness, RaycastTarget = false },
            },
        });
        _tutorialText = TextBubbleCanvasGroup.Add(new UiText("TutorialText")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Renderer = RichLabelRenderer.Instance,
            FillParent = new Thickness(Theme.PanelPadding, Theme.Spacing, Theme.PanelPadding, Theme.SpacingLarge), RaycastTarget = false,
        });
        // The sign that a tap goes on, in the bubble's lower right corner.
        TextBubbleCanvasGroup.Add(new UiImage("ContinueHint", UiSprite.Circle(Palette.Accent))
            { Anchor = Anchors.BottomRight, Pivot = Pivots.Centre, Position = new(-Theme.Spacing * 2, -Theme.Spacing * 1.5f), Size = new(14f), RaycastTarget = false });
    }

    public ReactiveButton ContinueButton { get; }
    public UiGroup TextBubbleCanvasGroup { get; }
    public Engine.Tweens.TweenEngine Tweens { get; }
    public bool IsVisible => _root.Active;
    public string TutorialText { get => _tutorialText.Text; set => _tutorialText.Text = value; }

    public void SetIsVisible(bool isVisible) => _root.Active = isVisible;
}
