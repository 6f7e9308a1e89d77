/*
 * Builds the advert's whole node tree in the constructor, hidden, and afterwards changes only the
 * nodes kept in fields. The controller calls Show with a creative, then SetRemaining, and sets
 * Visible last, so the content of the advert before is not seen; each later second brings another
 * SetRemaining. The view decides nothing about the outcome: it exposes its buttons, and the
 * controller handles their clicks. Dispose destroys the canvas that the constructor added to the
 * UI root.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Services.Ui;

namespace Brasserio.Services.LocalAdPlayer;

/// <summary>
/// The local advert, over the whole screen and above every layer of the game, as an ad SDK's own screen is: an
/// invented product drawn in shapes, its name and line, the seconds left and a close button. In a development
/// build a row of buttons ends it any way a developer needs.
/// </summary>
public sealed class LocalAdPanelView : IDisposable
{
    public const int SortOrder = 45;
    private static readonly Vector2 BottleSize = new(150f, 260f);
    private static readonly Vector2 CapSize = new(70f, 50f);
    private const float CountdownSize = 64f;
    private const float ProgressHeight = 14f;
    private const float TextWidth = 520f;

    private readonly UiCanvas _canvas;
    private readonly UiImage _background;
    private readonly UiImage _body;
    private readonly UiImage _cap;
    private readonly UiText _initial;
    private readonly UiText _product;
    private readonly UiText _tagline;
    private readonly UiText _countdown;
    private readonly UiText _rewardLine;
    private readonly UiImage _progressFill;

    public LocalAdPanelView(GameUi ui, bool withDeveloperButtons)
    {
        _canvas = ui.Root.Add(new UiCanvas(nameof(LocalAdPanelView), SortOrder) { Active = false });
        _canvas.Stretch();
        // The advert takes every tap: nothing of the game beneath it can be used while it shows.
        _background = _canvas.Add(new UiImage("Background", UiSprite.Rect(Palette.Panel)) { RaycastTarget = true });
        _background.Stretch();

        _canvas.Add(new UiImage("AdBadge", UiSprite.Rounded(Palette.Ink, Theme.CornerSmall))
        {
            Anchor = Anchors.TopLeft, Size = new(56f, 32f), Position = new(Theme.SpacingLarge, Theme.SpacingLarge),
            Children = { new UiText("Label", "AD") { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, FillParent = Thickness.Zero } },
        });
        // Offsets from the right edge are negative. This one leaves room for the close button's
        // width and a spacing on either side of it.
        _canvas.Add(new UiImage("Countdown", UiSprite.Circle(Palette.Ink))
        {
            Anchor = Anchors.TopRight, Size = new(CountdownSize), Position = new(-(2 * Theme.SpacingLarge + Theme.CloseButtonSize), Theme.SpacingLarge),
            Children = { (_countdown = new UiText("Seconds") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero }) },
        });
        // Half the difference in height goes into the top offset, so that the button and the
        // countdown share a centre line: a button 40 high would sit (64 - 40) / 2 = 12 lower than
        // the circle's top.
        CloseButton = _canvas.Add(new ReactiveButton("CloseButton", UiSprite.Circle(Palette.Wall))
        {
            Anchor = Anchors.TopRight, Size = new(Theme.CloseButtonSize), Position = new(-Theme.SpacingLarge, Theme.SpacingLarge + (CountdownSize - Theme.CloseButtonSize) / 2f),
            Children = { new UiText("Cross", "X") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero } },
        });

        // Wide enough for the bottle and the text side by side with three spacings over, and 260 +
        // 50 = 310 high so that the cap fits above the bottle.
        var product = _canvas.Add(new UiNode("Product") { Anchor = Anchors.Centre, Size = new(BottleSize.X + TextWidth + 3 * Theme.SpacingLarge, BottleSize.Y + CapSize.Y) });
        // The shadow is 40 wider than the bottle and moved 20 to the left, so it sticks out 20 on
        // each side.
        product.Add(new UiImage("Shadow", UiSprite.Rounded(Palette.Shadow, 20f))
            { Anchor = Anchors.BottomLeft, Size = new(BottleSize.X + 40f, 28f), Position = new(-20f, 14f) });
        // Centred over the bottle by hand, because the node is wider than the bottle: (150 - 70) /
        // 2 = 40 from the left.
        _cap = product.Add(new UiImage("Cap", UiSprite.Rounded(Palette.Cash, Theme.CornerSmall))
            { Anchor = Anchors.TopLeft, Size = CapSize, Position = new((BottleSize.X - CapSize.X) / 2f, 0f) });
        _body = product.Add(new UiImage("Bottle", UiSprite.Rounded(Palette.Warning, 40f))
        {
            Anchor = Anchors.BottomLeft, Size = BottleSize, OutlineColour = Palette.Ink, OutlineThickness = Theme.OutlineThickness,
            Children =
            {
                new UiImage("Label", UiSprite.Rect(Palette.Panel))
                {
                    Anchor = Anchors.Centre, Size = new(BottleSize.X, 90f),
                    Children = { (_initial = new UiText("Initial") { FontSize = Theme.FontHeader, Colour = Palette.Ink, FillParent = Thickness.Zero }) },
                },
                new UiImage("Shine", UiSprite.Rounded(Palette.White, 8f)) { Anchor = Anchors.TopLeft, Size = new(16f, 70f), Position = new(22f, 24f), Colour = new Rgba(255, 255, 255, 140) },
            },
        });
        _product = product.Add(new UiText("ProductName")
        {
            FontSize = Theme.FontHeader * 1.4f, Colour = Palette.Ink, Alignment = TextAnchor.MiddleLeft,
            Anchor = Anchors.TopRight, Size = new(TextWidth, 90f), Position = new(0f, 40f),
        });
        _tagline = product.Add(new UiText("Tagline")
        {
            FontSize = Theme.FontTitle, Colour = Palette.InkMuted, Alignment = TextAnchor.MiddleLeft,
            Anchor = Anchors.TopRight, Size = new(TextWidth, 80f), Position = new(0f, 140f),
        });

        var footer = _canvas.Add(new UiNode("Footer") { Anchor = Anchors.BottomCentre, Size = new(640f, 140f), Position = new(0f, -Theme.SpacingLarge) });
        _rewardLine = footer.Add(new UiText("RewardLine") { FontSize = Theme.FontBody, Colour = Palette.Ink, Anchor = Anchors.TopCentre, Size = new(640f, 32f) });
        // The track's width of 640 is also the factor in SetRemaining; the two must change
        // together, or a full bar no longer fills the track.
        var track = footer.Add(new UiImage("Progress", UiSprite.Rounded(Palette.PanelBorder, ProgressHeight / 2f))
            { Anchor = Anchors.TopCentre, Size = new(640f, ProgressHeight), Position = new(0f, 40f) });
        // Anchored to the left with no width, so it grows rightwards as SetRemaining widens it.
        _progressFill = track.Add(new UiImage("Fill", UiSprite.Rounded(Palette.Accent, ProgressHeight / 2f)) { Anchor = Anchors.MiddleLeft, Size = new(0f, ProgressHeight) });

        // Without developer buttons the three properties stay null, which is why the controller
        // subscribes to them through a null check.
        if (!withDeveloperButtons) return;
        (CompleteButton, _) = DeveloperButton(footer, "Complete", Theme.ButtonConfirm, -1);
        (CloseEarlyButton, _) = DeveloperButton(footer, "Close early", Theme.ButtonSecondary, 0);
        (FailButton, _) = DeveloperButton(footer, "Fail", Palette.Danger, 1);
    }

    public ReactiveButton CloseButton { get; }
    public ReactiveButton? CompleteButton { get; }
    public ReactiveButton? CloseEarlyButton { get; }
    public ReactiveButton? FailButton { get; }

    /// <summary>
    /// Switches the whole canvas, so the background that takes the game's taps comes and goes with
    /// the advert.
    /// </summary>
    public bool Visible
    {
        get => _canvas.Active;
        set => _canvas.Active = value;
    }

    public string ProductText => _product.Text;
    public string CountdownText => _countdown.Text;

    public void Show(LocalAdCreative creative)
    {
        _background.Sprite = UiSprite.Rect(creative.Background);
        // A sprite carries its shape and colour together, so a new colour needs a new sprite,
        // which must repeat the constructor's corner radius of 40.
        _body.Sprite = UiSprite.Rounded(creative.Body, 40f);
        _cap.Sprite = UiSprite.Rounded(creative.Cap, Theme.CornerSmall);
        // The bottle's label shows the first character of the name, so the name must not be empty:
        // the range would throw.
        _initial.Text = creative.Product[..1];
        _product.Text = creative.Product;
        _tagline.Text = creative.Tagline;
    }

    /// <summary>The seconds left of <paramref name="totalSeconds"/>; none left says the reward is earned.</summary>
    public void SetRemaining(int seconds, int totalSeconds)
    {
        _countdown.Text = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _rewardLine.Text = seconds > 0 ? $"Reward in {seconds} s" : "Reward earned";
        // The bar shows the time gone, not the time left: with 3 of 5 seconds left it is 640 * 2 /
        // 5 = 256 wide. Multiplying by the float first avoids an integer division, which would cut
        // off the fraction. The total must be above zero.
        _progressFill.Size = new(640f * (totalSeconds - seconds) / totalSeconds, ProgressHeight);
    }

    public void Dispose() => _canvas.Destroy();

    /// <summary>
    /// The column counts from the footer's centre: -1, 0 and 1 are left, middle and right. Each
    /// step is one spacing more than a button's width, which leaves a gap of one spacing between
    /// neighbours.
    /// </summary>
    private static (ReactiveButton, UiText) DeveloperButton(UiNode footer, string text, Rgba colour, int column)
    {
        UiText label;
        var button = footer.Add(new ReactiveButton(text, UiSprite.Rounded(colour))
        {
            Anchor = Anchors.BottomCentre, Size = new(Theme.ButtonMinWidth + Theme.SpacingLarge, Theme.ButtonHeight),
            Position = new(column * (Theme.ButtonMinWidth + 2 * Theme.SpacingLarge), 0f),
            Children = { (label = new UiText("Label", text) { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero }) },
        });
        return (button, label);
    }
}
