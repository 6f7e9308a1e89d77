/*
 * Builds the whole collection screen in its constructor, placing everything by hand from a running
 * height. For each template group it adds a group view, its cards and its places for cards to
 * come, then moves the height down; the shop strip takes the place after the last group. The built
 * groups are kept in a list, which the lookups by rarity and the walk over coming places read.
 * CardsInventoryPanelController fills in the texts and attaches controllers to the group views.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;

namespace Brasserio.Features.Cards;

/// <summary>
/// The whole card collection on one screen: a title, the groups of each rarity in a scrolling list, and below
/// it a line about getting more cards with the button to the shop.
/// </summary>
public sealed class CardsInventoryPanelView : FullscreenPanelView
{
    public static readonly Vector2 Size = FullscreenPanelLayout.Size;
    private const float TitleHeight = FullscreenPanelLayout.TitleHeight;
    private const float ShopHeight = 76f;

    private readonly List<CardsCollectionGroup> _cardsCollectionGroups = new();
    private readonly UiText _titleText;
    private readonly UiText _shopDescriptionText;
    private readonly UiText _shopButtonText;

    public CardsInventoryPanelView(PanelCanvas canvas, IReadOnlyList<CardsInventoryGroupTemplate> template)
        : base(FullscreenPanelLayout.Frame(canvas, "CardsInventoryPanel"))
    {
        var content = BasicPanelView.Content;
        // The padding is taken off once for each side, and the groups and the shop strip share
        // this width.
        var width = Size.X - 2 * Theme.PanelPadding;
        _titleText = FullscreenPanelLayout.AddTitle(content);

        var list = content.Add(new UiScrollView("Cards") { FillParent = new Thickness(0f, TitleHeight + Theme.Spacing, 0f, 0f) });
        var y = 0f;
        foreach (var group in template)
        {
            var view = list.Content.Add(new CardsInventoryGroupView($"{group.CardRarity}Group", width, CardsInventoryGroupTemplate.Columns));
            view.Anchor = Anchors.TopLeft;
            view.Position = new Vector2(0f, y);
            foreach (var card in group.Cards) view.AddCard(card);
            // ToArray runs AddComingSoon now and just once for each place. Left lazy, the places
            // would be missing when the height is read below, and each walk over the list would
            // add new ones.
            var comingSoon = Enumerable.Range(0, group.ComingSoon).Select(_ => view.AddComingSoon()).ToArray();
            _cardsCollectionGroups.Add(new CardsCollectionGroup(group.CardRarity, view, comingSoon));
            // Read after the cards and places are in, so the group's final height counts. Two
            // groups of heights a and b leave y at a + b + 2 * Spacing, where the shop strip
            // starts.
            y += view.Size.Y + Theme.Spacing;
        }
        // The way to the shop closes the list rather than standing over it, where it hid the rarer groups.
        var shop = list.Content.Add(new UiImage("Shop", UiSprite.Rounded(Palette.Floor, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopLeft, Position = new Vector2(0f, y), Size = new(width, ShopHeight) });
        // Nothing here sizes the content by its children, so a row added below the strip must be
        // counted too. With an empty template y stays 0 and the content is 76 high.
        list.Content.Size = new Vector2(width, y + ShopHeight);
        shop.OutlineColour = Theme.PanelOutline;
        shop.OutlineThickness = 2f;
        _shopDescriptionText = shop.Add(new UiText("ShopDescription")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, FillParent = new Thickness(Theme.SpacingLarge, 0f, 320f, 0f) });
        // The controller passes this button's parent to OpenShopView, so the strip must remain its
        // direct parent. At 260 wide plus one spacing, the button fits in the 320 the description
        // leaves free on the right.
        ShopButton = shop.Add(new ReactiveButton("ShopButton", UiSprite.Rounded(Theme.ButtonPremium))
        {
            Anchor = Anchors.MiddleRight, Size = new(260f, ShopHeight - 2 * Theme.Spacing), Position = new(-Theme.Spacing, 0f),
            Children = { (_shopButtonText = new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero }) },
        });
    }

    /// <summary>One rarity's group with its places for cards to come.</summary>
    public sealed record CardsCollectionGroup(CardRarity CardRarity, CardsInventoryGroupView CardsInventoryGroupView,
        IReadOnlyList<CardsInventoryComingSoonView> CardsInventoryComingSoonViews);

    public string Title { get => _titleText.Text; set => _titleText.Text = value; }
    public string ShopDescription { get => _shopDescriptionText.Text; set => _shopDescriptionText.Text = value; }
    public string ShopButtonText { get => _shopButtonText.Text; set => _shopButtonText.Text = value; }
    public ReactiveButton ShopButton { get; }

    /// <summary>The places for cards to come of every group, group by group.</summary>
    public IEnumerable<CardsInventoryComingSoonView> GetAllComingSoonViews() =>
        _cardsCollectionGroups.SelectMany(g => g.CardsInventoryComingSoonViews);

    /// <summary>
    /// The first group of the rarity wins. The controller asks for every CardRarity value, so a
    /// template lacking one makes the panel's setup throw here.
    /// </summary>
    public CardsCollectionGroup GetCardsCollectionGroup(CardRarity rarity) =>
        _cardsCollectionGroups.FirstOrDefault(g => g.CardRarity == rarity)
        ?? throw new ArgumentOutOfRangeException(nameof(rarity), $"No card collection group found for rarity: {rarity}");

    public CardsInventoryGroupView GetCardsInventoryGroupView(CardRarity rarity) => GetCardsCollectionGroup(rarity).CardsInventoryGroupView;
}
