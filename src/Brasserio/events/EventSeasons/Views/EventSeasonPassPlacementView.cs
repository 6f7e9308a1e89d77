/*
 * Lays out the badge as one button with two plates on it, the ticket text and the owned image,
 * plus an optional timer line below. It holds no season logic: Inject passes the view to the
 * controller, which fills the texts, switches the plates, drives IsShown and listens to
 * OpenButton.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>A small badge of the season pass: the pass's ticket to buy, or its check once owned, and optionally the time left.</summary>
public sealed class EventSeasonPassPlacementView : UiNode
{
    public static readonly System.Numerics.Vector2 BadgeSize = new(156f, 40f);

    private readonly UiText? _timer;

    public EventSeasonPassPlacementView(bool withTimer) : base(nameof(EventSeasonPassPlacementView))
    {
        // The timer line needs 24 under the button: 156 by 64 with it, 156 by 40 without. The
        // button keeps BadgeSize in both cases.
        Size = withTimer ? BadgeSize with { Y = BadgeSize.Y + 24f } : BadgeSize;
        RaycastTarget = false;
        OpenButton = Add(new ReactiveButton("OpenButton", UiSprite.Rounded(Palette.GemsDark, BadgeSize.Y / 2f))
            { Anchor = Anchors.TopCentre, Size = BadgeSize, OutlineColour = Palette.Warning, OutlineThickness = 2f });
        NotOwnedObject = OpenButton.Add(new UiText("NotOwned") { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = Thickness.Zero });
        OwnedObject = OpenButton.Add(new UiImage("Owned", UiSprite.Rounded(Palette.CashDark, BadgeSize.Y / 2f)) { RaycastTarget = false, FillParent = Thickness.Zero, Active = false });
        OwnedText = OwnedObject.Add(new UiText("OwnedText") { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = Thickness.Zero });
        if (withTimer)
            _timer = Add(new UiText("Timer") { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, Anchor = Anchors.BottomCentre, Size = new(BadgeSize.X + 40f, 22f) });
        // Hidden until the controller reports a running season, so nothing shows before Inject.
        Active = false;
    }

    public ReactiveButton OpenButton { get; }
    public UiText NotOwnedObject { get; }
    public UiImage OwnedObject { get; }
    public UiText OwnedText { get; }
    /// <summary>
    /// Null when built without a timer, and the controller then leaves out the countdown
    /// subscription.
    /// </summary>
    public UiText? TimerText => _timer;
    public bool IsShown { get => Active; set => Active = value; }

    public void Inject(EventSeasonPassPlacementController controller) => controller.SetView(this);
}
