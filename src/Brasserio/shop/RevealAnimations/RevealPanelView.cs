using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using Brasserio.Services.Audio;

namespace Brasserio.Features.RevealAnimations;

/// <summary>
/// A panel that reveals a reward on its stage: which of the hand-in it is at the top, and over everything the button
/// that skips the reveal. While the reveal runs the panel does not close but by an instant close (the scope's end),
/// so the back key skips it instead.
/// </summary>
public abstract class RevealPanelView : PanelView
{
    private readonly UiText _amountOutOfItemsText;

    protected RevealPanelView(BasicPanelView frame) : base(frame)
    {
        _amountOutOfItemsText = BasicPanelView.Content.Add(new UiText("AmountOutOfItems")
        {
            FontSize = Theme.FontTitle, Colour = Theme.TextMuted, Alignment = TextAnchor.MiddleRight,
            Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Size = new(160f, MessagePanelLayout.TitleHeight), Position = new(-Theme.CloseButtonSize, 0f),
        });
    }

    public ReactiveButton InterceptButton { get; private set; } = null!;
    public bool HoldsOpen { get; set; }
    protected abstract RevealStageView Stage { get; }

    public string AmountOutOfItemsText { get => _amountOutOfItemsText.Text; set => _amountOutOfItemsText.Text = value; }
    public string NewBadgeText { get => Stage.NewBadgeText; set => Stage.NewBadgeText = value; }
    public UiSprite CardsGlowSprite { set => Stage.CardsGlowSprite = value; }
    public Rgba CardsBackGlowColor { get => Stage.CardsBackGlowColor; set => Stage.CardsBackGlowColor = value; }

    public override void Close(bool instantly = false, Action? closeCallBack = null)
    {
        if (HoldsOpen && !instantly) return;
        base.Close(instantly, closeCallBack);
    }

    /// <summary>Last, so it lies over the whole panel, the close button too.</summary>
    protected void AddInterceptButton()
    {
        InterceptButton = BasicPanelView.PanelRoot.Add(new ReactiveButton("Intercept", UiSprite.Rect(Palette.Clear)) { ClickSound = SoundEffectId.None });
        InterceptButton.Stretch();
    }
}
