/*
 * Lays out the pass offer once in its constructor and afterwards only takes values from the
 * panel's controller. The title, the track's other rewards and the unavailable word are set when
 * the view is initialised, the price whenever the store's text changes, and the manager's card,
 * name, amount and skill at each opening. SetAvailable picks which of the two labels in the
 * purchase button shows and whether the button can be pressed.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Views;
using Brasserio.Features.Panels;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// The season pass's offer: the manager its premium track ends with, with the manager's skill, what else the track
/// pays, and the purchase button with its price (or the word that it cannot be bought now).
/// </summary>
public sealed class EventSeasonPassOfferPanelView : PanelView
{
    public static readonly Vector2 Size = new(640, 420);
    /// <summary>
    /// Drives the showcase as well as the card: the box is 196 plus a spacing above and below, and
    /// the texts start at 150 plus two spacings.
    /// </summary>
    private static readonly Vector2 ManagerSize = new(150f, 196f);

    private readonly UiText _title;
    private readonly UiText _managerCoinsAndCvs;
    private readonly UiText _unavailable;
    private readonly UiText _cost;
    private readonly UiText _managerName;
    private readonly UiText _managerAmount;
    private readonly UiText _managerSkill;
    private readonly UiImage _managerSkillImage;
    private readonly ReactiveButton _purchase;

    public EventSeasonPassOfferPanelView(PanelCanvas canvas, SkeletonData skeleton) : base(MessagePanelLayout.Frame(canvas, nameof(EventSeasonPassOfferPanelView), Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        // The title is centred, so it gives up the close button's width on both sides; taking it
        // off the right alone would push the text off centre.
        _title = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, Anchor = Anchors.TopCentre, Size = new(width - 2 * Theme.CloseButtonSize, MessagePanelLayout.TitleHeight) });
        var top = MessagePanelLayout.TitleHeight + Theme.Spacing;
        var showcase = content.Add(new UiImage("Showcase", UiSprite.Rounded(Palette.Floor, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(width, ManagerSize.Y + 2 * Theme.Spacing), Position = new(0f, top), OutlineColour = Palette.Warning, OutlineThickness = 2f });
        // Made with a default manager id as a placeholder for the layout. The controller injects
        // the card's own controller once and sets the real id at each opening, before the player
        // sees the offer.
        ManagerView = showcase.Add(new LargeManagerItemView(default, skeleton, null, null, ignoreLockedState: true, ManagerSize)
            { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.Spacing, 0f) });
        var textLeft = ManagerSize.X + 2 * Theme.Spacing;
        // The width left beside the card, less one spacing at the right edge. The name and the
        // amount share it on one line: the amount takes 60 and the name the rest, so both 60s have
        // to change together.
        var textWidth = width - textLeft - Theme.Spacing;
        _managerName = showcase.Add(new UiText("ManagerName") { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(textWidth - 60f, 36f), Position = new(textLeft, Theme.Spacing) });
        _managerAmount = showcase.Add(new UiText("ManagerAmount") { FontSize = Theme.FontButton, Colour = Palette.AccentDark, Alignment = TextAnchor.MiddleRight, Anchor = Anchors.TopRight, Size = new(60f, 36f), Position = new(-Theme.Spacing, Theme.Spacing) });
        _managerSkillImage = showcase.Add(new UiImage("ManagerSkillImage") { RaycastTarget = false, Anchor = Anchors.TopLeft, Size = new(Theme.IconSize), Position = new(textLeft, 60f) });
        _managerSkill = showcase.Add(new UiText("ManagerSkill") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(textWidth - Theme.IconSize - Theme.Spacing, Theme.IconSize), Position = new(textLeft + Theme.IconSize + Theme.Spacing, 60f) });
        // The texts are placed by fixed heights: the name's line starts one spacing down, the
        // skill at 60 and this one at 124. It ends at 184, inside a showcase that is at least 196
        // high.
        _managerCoinsAndCvs = showcase.Add(new UiText("ManagerCoinsAndCvs") { FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(textWidth, 60f), Position = new(textLeft, 124f) });

        _purchase = content.Add(new ReactiveButton("PurchaseButton", UiSprite.Rounded(Theme.ButtonPremium), UiSprite.Rounded(Theme.ButtonSecondary))
            { Anchor = Anchors.BottomCentre, Size = new(280f, Theme.ButtonHeight) });
        _cost = _purchase.Add(new UiText("PurchaseCost") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = Thickness.Zero });
        // Lies over the price in the same button, so the two must not show together. It starts
        // hidden, and SetAvailable swaps them.
        _unavailable = _purchase.Add(new UiText("Unavailable") { FontSize = Theme.FontBody, Colour = Palette.TextOnDarkMuted, RaycastTarget = false, FillParent = Thickness.Zero, Active = false });
    }

    public LargeManagerItemView ManagerView { get; }
    public IButton PurchaseButton => _purchase;
    /// <summary>
    /// The same object as PurchaseButton, given as a node to code in this assembly that needs its
    /// place in the tree and not just its clicks.
    /// </summary>
    internal UiNode PurchaseButtonNode => _purchase;
    public bool IsCostShown => _cost.Active;
    public bool IsUnavailableShown => _unavailable.Active;
    public UiSprite ManagerSkillSprite { get => _managerSkillImage.Sprite; set => _managerSkillImage.Sprite = value; }

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string ManagerCoinsAndCvsText { get => _managerCoinsAndCvs.Text; set => _managerCoinsAndCvs.Text = value; }
    public string UnavailableText { get => _unavailable.Text; set => _unavailable.Text = value; }
    /// <summary>
    /// Can be set while the price is hidden; the text is kept and appears once SetAvailable(true)
    /// is called.
    /// </summary>
    public string PurchaseCostText { get => _cost.Text; set => _cost.Text = value; }
    public string ManagerNameText { get => _managerName.Text; set => _managerName.Text = value; }
    public string ManagerAmountText { get => _managerAmount.Text; set => _managerAmount.Text = value; }
    public string ManagerSkillText { get => _managerSkill.Text; set => _managerSkill.Text = value; }

    /// <summary>The price and a live button while the pass can be bought, else the word that it cannot and an inert button.</summary>
    public void SetAvailable(bool available)
    {
        // Exactly one label is active after each call, and the button takes presses only with the
        // price showing. The controller calls this with false when there is no pass package, and
        // otherwise with true only while the pass is available and the store is ready.
        _cost.Active = available;
        _unavailable.Active = !available;
        _purchase.Interactable = available;
    }
}
