/*
 * Builds a block of fixed height with labels, two read-only sliders, a banner, two buttons and an
 * owned panel, and lets a caller fill it through plain properties. The constructor creates the
 * whole node tree once; afterwards the setters pass texts and slider values straight to the child
 * nodes without computing anything. SetOwnedVisibility chooses which of the overlapping lower
 * parts is active and recolours the main slider, and the visibility getters read that choice back
 * from the nodes. The constructor makes no such choice, so call SetOwnedVisibility before relying
 * on what is shown.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.IdleTime.Views;

/// <summary>
/// The idle cash popup's idle-time section: how much of the offline time was used and how far the cap reaches,
/// with the invitation to buy the extensions while some are missing and the owned mark once all are owned.
/// </summary>
public sealed class IdleTimeExtensionView : UiNode
{
    /// <summary>
    /// Rows are placed from the top within these 112 units. The last one starts at 76 and takes the
    /// remaining 36, so raising LabelHeight by 1 takes 3 from it.
    /// </summary>
    public const float Height = 112f;
    private const float LabelHeight = 20f;
    private const float ButtonWidth = 120f;

    private readonly Rgba _lockedColor = Palette.PanelBorder;
    private readonly Rgba _unlockedColor = Palette.Floor;
    /// <summary>
    /// A fill colour despite the name, like the one below; SetOwnedVisibility swaps the pair
    /// together with the track colours above.
    /// </summary>
    private readonly Rgba _barFillLockedSprite = Palette.Warning;
    private readonly Rgba _barFillUnlockedSprite = Palette.Cash;
    private readonly UiSlider _mainSlider;
    private readonly UiSlider _limitedTimeSlider;
    private readonly UiNode _viewButton;
    private readonly UiNode _viewEventChestButton;
    private readonly UiNode _lockedStripes;
    private readonly UiNode _lockedHandle;
    private readonly UiNode _banner;
    private readonly UiNode _ownedContainer;
    private readonly UiText _minIdleTimeText;
    private readonly UiText _totalMaxIdleTimeText;
    private readonly UiText _cappedMaxIdleTimeText;
    private readonly UiText _currentIdleTimeText;
    private readonly UiText _bannerText;
    private readonly UiText _viewButtonText;
    private readonly UiText _viewEventChestButtonText;
    private readonly UiText _ownedText;
    private readonly UiText _ownedDescriptionText;

    public IdleTimeExtensionView(float width) : base(nameof(IdleTimeExtensionView))
    {
        Size = new(width, Height);
        RaycastTarget = false;
        _currentIdleTimeText = Add(Label("CurrentIdleTime", new(0f, 0f), new(width, LabelHeight), TextAnchor.MiddleLeft));
        // This row runs label, track, label: the minimum ends at 40, the track covers 44 to width
        // - 60, and the maximum starts at width - 56, which leaves 4 on either side. At a width of
        // 300 the track is 196 wide.
        _minIdleTimeText = Add(Label("MinIdleTime", new(0f, LabelHeight + 4f), new(40f, LabelHeight), TextAnchor.MiddleLeft));
        _totalMaxIdleTimeText = Add(Label("TotalMaxIdleTime", new(width - 56f, LabelHeight + 4f), new(56f, LabelHeight), TextAnchor.MiddleRight));
        _mainSlider = Add(new UiSlider("MainSlider")
        {
            Interactable = false, ShowHandle = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft,
            Position = new(44f, LabelHeight + 6f), Size = new(width - 104f, Theme.SliderHeight - 2f), RaycastTarget = false,
        });
        // Stripes and handle are children of the slider, so moving or resizing the slider carries
        // them along.
        _lockedStripes = _mainSlider.Add(new UiImage("LockedStripes", UiSprite.Rect(Palette.Shadow)) { RaycastTarget = false, FillParent = new Thickness(0f, 6f, 0f, 6f) });
        // A centre pivot on the middle-right anchor puts the circle's middle on the track's right
        // end, so half of it reaches past the track.
        _lockedHandle = _mainSlider.Add(new UiImage("LockedHandle", UiSprite.Circle(Palette.Warning))
            { RaycastTarget = false, Anchor = Anchors.MiddleRight, Pivot = Pivots.Centre, Size = new(Theme.SliderHeight) });
        _cappedMaxIdleTimeText = Add(Label("CappedMaxIdleTime", new(0f, 2 * LabelHeight + 6f), new(width, LabelHeight - 2f), TextAnchor.MiddleCenter));
        // Repeats the main slider's left edge and width so that the two bars line up; change them
        // together. It covers 66 to 72, 4 above the last row.
        _limitedTimeSlider = Add(new UiSlider("LimitedTimeSlider")
        {
            Interactable = false, ShowHandle = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, FillColour = Palette.Gems,
            Position = new(44f, 3 * LabelHeight + 6f), Size = new(width - 104f, 6f), RaycastTarget = false,
        });

        // Top of the last row, 3 * 20 + 16 = 76. The banner with its button and the owned panel
        // share this strip, which works because SetOwnedVisibility never activates both.
        var bottom = 3 * LabelHeight + 16f;
        _banner = Add(new UiNode("Banner") { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, bottom), Size = new(width - ButtonWidth - Theme.Spacing, Height - bottom) });
        _bannerText = _banner.Add(new UiText("BannerText") { FontSize = Theme.FontSmall, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false, FillParent = Thickness.Zero });
        (ViewButton, _viewButtonText) = Button("ViewButton", width, bottom, Theme.ButtonPrimary);
        (ViewEventChestButton, _viewEventChestButtonText) = Button("ViewEventChestButton", width, bottom, Theme.ButtonPremium);
        // Both buttons fill the same rectangle, so at most one of them may be active at a time.
        _viewButton = ViewButton;
        _viewEventChestButton = ViewEventChestButton;

        _ownedContainer = Add(new UiNode("Owned") { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, bottom), Size = new(width, Height - bottom) });
        _ownedText = _ownedContainer.Add(new UiText("OwnedText")
            { FontSize = Theme.FontBody, Colour = Palette.CashDark, Renderer = RichLabelRenderer.SingleLine, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(ButtonWidth, Height - bottom) });
        // The left inset equals the width of the owned text, so the description begins where that
        // text's box ends.
        _ownedDescriptionText = _ownedContainer.Add(new UiText("OwnedDescription")
            { FontSize = Theme.FontSmall, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false, FillParent = new Thickness(ButtonWidth, 0f, 0f, 0f) });
    }

    public ReactiveButton ViewButton { get; }
    public ReactiveButton ViewEventChestButton { get; }
    public UiSlider MainSlider => _mainSlider;
    public UiSlider LimitedTimeSlider => _limitedTimeSlider;

    public string MinIdleTimeText { get => _minIdleTimeText.Text; set => _minIdleTimeText.Text = value; }
    public string TotalMaxIdleTimeText { get => _totalMaxIdleTimeText.Text; set => _totalMaxIdleTimeText.Text = value; }
    public string OwnedText { get => _ownedText.Text; set => _ownedText.Text = value; }
    /// <summary>
    /// Writing sets the caption of both buttons, so it is right whichever one is shown and
    /// switching needs no new text. Reading one is enough, as the two are only written together
    /// here.
    /// </summary>
    public string ViewButtonText
    {
        get => _viewButtonText.Text;
        set
        {
            _viewButtonText.Text = value;
            _viewEventChestButtonText.Text = value;
        }
    }
    public string OwnedDescriptionText { get => _ownedDescriptionText.Text; set => _ownedDescriptionText.Text = value; }
    public string BannerText { get => _bannerText.Text; set => _bannerText.Text = value; }
    public string CappedMaxIdleTimeText { get => _cappedMaxIdleTimeText.Text; set => _cappedMaxIdleTimeText.Text = value; }
    public float MainSliderValue { get => _mainSlider.Value; set => _mainSlider.Value = value; }
    public float LimitedTimeSliderValue { get => _limitedTimeSlider.Value; set => _limitedTimeSlider.Value = value; }
    public string CurrentIdleTimeText { get => _currentIdleTimeText.Text; set => _currentIdleTimeText.Text = value; }

    /// <summary>
    /// Needs all three nodes active. SetOwnedVisibility switches them as a group, so after a call
    /// this is the opposite of IsOwnedContainerShown.
    /// </summary>
    public bool IsLockedDecorationShown => _lockedStripes.Active && _lockedHandle.Active && _banner.Active;
    public bool IsViewButtonShown => _viewButton.Active;
    public bool IsViewEventChestButtonShown => _viewEventChestButton.Active;
    public bool IsOwnedContainerShown => _ownedContainer.Active;
    public Rgba MainSliderBackgroundColour => _mainSlider.TrackColour;

    /// <summary>
    /// Owned shows the owned panel and neither button, whatever isInEvent says; not owned shows
    /// ViewButton outside an event and ViewEventChestButton in one. Each call writes all of these
    /// nodes and both colours, so nothing of an earlier state remains and calls may be repeated.
    /// </summary>
    public void SetOwnedVisibility(bool owned, bool isInEvent)
    {
        _lockedStripes.Active = !owned;
        _lockedHandle.Active = !owned;
        _banner.Active = !owned;
        _viewButton.Active = !owned && !isInEvent;
        _viewEventChestButton.Active = !owned && isInEvent;
        _ownedContainer.Active = owned;
        _mainSlider.TrackColour = owned ? _unlockedColor : _lockedColor;
        _mainSlider.FillColour = owned ? _barFillUnlockedSprite : _barFillLockedSprite;
    }

    /// <summary>
    /// Adds the button at the right edge, 2 clear of the strip's top and bottom: a top of 76 gives
    /// a start of 78 and a height of 112 - 76 - 4 = 32. The label is returned too because its
    /// caption is set later.
    /// </summary>
    private (ReactiveButton, UiText) Button(string name, float width, float top, Rgba colour)
    {
        var button = Add(new ReactiveButton(name, UiSprite.Rounded(colour)) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(width - ButtonWidth, top + 2f), Size = new(ButtonWidth, Height - top - 4f) });
        var text = button.Add(new UiText("Label") { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, RaycastTarget = false });
        text.Stretch();
        return (button, text);
    }

    /// <summary>
    /// The label has no parent yet; the constructor's Add puts it in the tree. Position is the top
    /// left corner, as anchor and pivot are both there.
    /// </summary>
    private static UiText Label(string name, Vector2 position, Vector2 size, TextAnchor alignment) => new(name)
    {
        FontSize = Theme.FontSmall, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, Alignment = alignment, RaycastTarget = false,
        Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = position, Size = size,
    };
}
