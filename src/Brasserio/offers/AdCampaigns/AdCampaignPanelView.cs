/*
 * Builds the advert boost panel's node tree once, in the constructor, and afterwards only passes
 * values through to it. The fields keep the labels and the slider that the properties at the end
 * read and write. The video button, the ticket count and the offer of more tickets are wrapped in
 * small views for controllers to act on, and two shop links are wired during construction. No text
 * or time is worked out here: whoever sets the properties supplies them.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.AdTickets;
using Brasserio.Features.Analytics;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AdCampaigns;

/// <summary>
/// The advert boost: what a video gives, the time left on a bar up to the cap, the video button with the tickets left,
/// and a way to the shop's permanent income boost.
/// </summary>
public sealed class AdCampaignPanelView : PanelView
{
    public static readonly Vector2 Size = new(640f, 560f);

    /// <summary>Dark, so the factor in the bonus colour (an orange) reads on it.</summary>
    public static readonly Rgba RibbonFill = Palette.Ink;

    /// <summary>
    /// Repeats the 640 of Size, because a constant cannot be taken from a static readonly vector.
    /// Change both together, or the rows no longer match the panel's width.
    /// </summary>
    private const float Width = 640f - 2 * Theme.PanelPadding;
    private const float ShortcutHeight = 120f;

    private readonly UiText _title;
    private readonly UiText _description;
    private readonly UiText _timeText;
    private readonly UiText _maxTime;
    private readonly UiSlider _slider;
    private readonly UiText _shortcutTitle;
    private readonly UiText _shortcutRibbon;
    private readonly UiText _shortcutSubtitle;
    private readonly UiText _shortcutButtonText;
    private readonly UiText _getTicketsText;

    /// <summary>
    /// The base constructor runs first, so the panel's content exists when the body starts. Rows
    /// are then placed by hand from the top: icon 48 to 112, description 116 to 168, bar 176 to
    /// 240, video button from 252. Making one row taller means moving the rows below it.
    /// </summary>
    public AdCampaignPanelView(PanelCanvas canvas, Func<IInjectableViewController<OpenShopView>> shopControllers)
        : base(new DefaultPanelView(canvas, nameof(AdCampaignPanelView), Size))
    {
        var content = BasicPanelView.Content;
        _title = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(Width, 44f) });
        content.Add(new UiInlineIcon("AdBoostIcon", "AdBoost") { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, 48f), Size = new(64f), RaycastTarget = false });
        _description = content.Add(new UiText("Description")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, ShrinkToFit = true,
            Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, 116f), Size = new(Width, 52f),
        });

        // The time left on a bar that is full at the cap, the cap under it.
        var bar = content.Add(new UiNode("Boost") { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, 176f), Size = new(Width - 2 * Theme.SpacingLarge, 64f), RaycastTarget = false });
        // Display only: it takes no input and has no handle. It uses the upper 28 of the bar's 64
        // and the cap's label the lower 28, which leaves 8 between them.
        _slider = bar.Add(new UiSlider("BoostTime")
        {
            Interactable = false, ShowHandle = false, FillColour = Palette.Cash, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(Width - 2 * Theme.SpacingLarge, 28f),
        });
        // A child that fills the slider, so the time is drawn over the bar. Hiding it through
        // IsTimeVisible leaves the bar and the cap in place.
        _timeText = _slider.Add(new UiText("TimeLeft") { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = Thickness.Zero });
        _maxTime = bar.Add(new UiText("MaxDuration")
            { FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Anchor = Anchors.BottomRight, Pivot = Pivots.BottomRight, Size = new(Width / 2f, 28f), Alignment = TextAnchor.MiddleRight });

        // The video button, with the tickets left under it while tickets pay for adverts, or the way to buy some when none are left.
        var videoButton = content.Add(new ReactiveButton("WatchAdButton", UiSprite.Rounded(Theme.ButtonConfirm), UiSprite.Rounded(Theme.ButtonSecondary))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, 252f), Size = new(320f, Theme.ButtonHeight + Theme.Spacing) });
        var videoLabel = videoButton.Add(new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = new Thickness(Theme.Spacing, 0f, Theme.Spacing, 0f) });
        // Centred on the button's top right corner, so it overlaps the edge. It starts hidden;
        // AdTicketRewardedVideoLocalizationController shows it while a ticket is held and leaves
        // it hidden when the savegame has no ticket item.
        var ticketIcon = videoButton.Add(new UiImage("AdTicketIcon", UiSprite.Picture("Ticket", Palette.Panel)) { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Size = new(Theme.IconSize), RaycastTarget = false, Active = false });
        // The inner view ties the button and its label to this advert location; the outer one adds
        // the ticket mark and forwards the rest. The controller looks for the outer type before it
        // touches the mark, so the inner view alone would get a label but no mark.
        VideoButton = new AdTicketRewardedVideoLocalizationView(RewardedVideoButtonView.Over(AdLocation.AdCampaign, videoButton, videoLabel), ticketIcon);
        // The video button is ButtonHeight + Spacing tall from 252, so this start leaves one more
        // Spacing under it. The ticket count and the offer of more tickets share this spot, and
        // both start hidden.
        var below = new Vector2(0f, 252f + Theme.ButtonHeight + 2 * Theme.Spacing);
        TicketsRemaining = new AdTicketsRemainingView(content.Add(new UiText("TicketsRemaining")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = below, Size = new(320f, 28f), Active = false }));
        // Takes the count's own text node, so the number and its visibility are handled by two
        // views over one node.
        TicketsRemainingToggle = new RewardedVideoFreeFlagToggleView(RewardedVideoSkipReason.AdTicket, [TicketsRemaining.Text]);
        var noTickets = content.Add(new UiNode("NoTickets") { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = below, Size = new(Width, 36f), Active = false, RaycastTarget = false });
        // Wraps the container rather than the button, so one switch covers the whole offer.
        // AdTicketToggleController turns it on when tickets are the skip reason, none is held and
        // the network is connected; with no tickets but offline it stays hidden.
        NoTicketsToggle = new AdTicketToggleView(noTickets);
        var getTickets = noTickets.Add(new ReactiveButton("GetTicketsButton", UiSprite.Rounded(Theme.ButtonPremium)) { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(320f, 36f) });
        _getTicketsText = getTickets.Add(new UiText("Label") { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = Thickness.Zero });
        _ = new OpenShopView(getTickets, getTickets, ShopSection.AdTicketOffer, ShopEnteredFrom.AdTicketUpsellButton, shopControllers);

        // The permanent boost the shop sells, for a player who would rather not watch.
        ShopShortcut = content.Add(new UiImage("PermanentBoost", UiSprite.Rounded(Palette.Floor, Theme.Corner))
            { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(Width, ShortcutHeight), OutlineColour = Theme.PanelOutline, OutlineThickness = 2f, RaycastTarget = false });
        // The picture ends at Spacing + 72 and the text column starts at a fixed 92, so a wider
        // picture or a larger Spacing can run into the text.
        ShopShortcut.Add(new UiImage("Picture", UiSprite.Picture("Boost", Palette.Panel)) { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.Spacing, 0f), Size = new(72f), RaycastTarget = false });
        _shortcutTitle = ShopShortcut.Add(new UiText("Title")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, ShrinkToFit = true, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(92f, Theme.Spacing), Size = new(300f, 32f) });
        // The ribbon covers 44 to 72 and the subtitle 76 to 112, which leaves 8 of the 120 in
        // ShortcutHeight below them.
        var ribbon = ShopShortcut.Add(new UiImage("Ribbon", UiSprite.Rounded(RibbonFill, Theme.CornerSmall))
            { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(92f, 44f), Size = new(300f, 28f), RaycastTarget = false });
        _shortcutRibbon = ribbon.Add(new UiText("Label") { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = Thickness.Zero });
        _shortcutSubtitle = ShopShortcut.Add(new UiText("Subtitle")
            { FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, ShrinkToFit = true, Alignment = TextAnchor.MiddleLeft,
                Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(92f, 76f), Size = new(300f, 36f) });
        // Anchored to the right edge, so the negative offset moves it inwards. The text column
        // ends at 92 + 300 = 392, and the button's left edge, Width - Spacing - 150, has to stay
        // beyond that.
        var view = ShopShortcut.Add(new ReactiveButton("ViewButton", UiSprite.Rounded(Theme.ButtonPremium))
            { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-Theme.Spacing, 0f), Size = new(150f, Theme.ButtonHeight) });
        _shortcutButtonText = view.Add(new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero });
        // Leads to the profit boost offers and names a different entry point from the ticket link.
        // The click belongs to this button, as the card around it is no raycast target.
        _ = new OpenShopView(view, view, ShopSection.ProfitBoostOffers, ShopEnteredFrom.AdCampaignButton, shopControllers);
    }

    public AdTicketRewardedVideoLocalizationView VideoButton { get; }
    public AdTicketsRemainingView TicketsRemaining { get; }
    public RewardedVideoFreeFlagToggleView TicketsRemainingToggle { get; }
    public AdTicketToggleView NoTicketsToggle { get; }
    /// <summary>
    /// The label sits inside the NoTickets container, so it can be filled at any time but is seen
    /// only while that container is shown.
    /// </summary>
    public string GetTicketsText { get => _getTicketsText.Text; set => _getTicketsText.Text = value; }

    /// <summary>Shown while a permanent income boost is still for sale.</summary>
    public UiImage ShopShortcut { get; }

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string DescriptionText { get => _description.Text; set => _description.Text = value; }
    public string TimeText { get => _timeText.Text; set => _timeText.Text = value; }
    public bool IsTimeVisible { get => _timeText.Active; set => _timeText.Active = value; }
    public string MaxTimeText { get => _maxTime.Text; set => _maxTime.Text = value; }
    /// <summary>
    /// The bar and TimeText are set separately, so a caller that changes the time left has to
    /// update both.
    /// </summary>
    public float SliderValue { get => _slider.Value; set => _slider.Value = value; }
    public string ShortcutTitle { get => _shortcutTitle.Text; set => _shortcutTitle.Text = value; }
    public string ShortcutRibbon { get => _shortcutRibbon.Text; set => _shortcutRibbon.Text = value; }
    public string ShortcutSubtitle { get => _shortcutSubtitle.Text; set => _shortcutSubtitle.Text = value; }
    public string ShortcutButtonText { get => _shortcutButtonText.Text; set => _shortcutButtonText.Text = value; }
}
