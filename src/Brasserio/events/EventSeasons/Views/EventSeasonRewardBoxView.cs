/*
 * Shows a reward as one of three pictures that share a place: a collectible card, a manager, or a
 * tile with an optional icon. Setup moves the box under a parent and calls Show, which can also be
 * called directly to refill a box in place. Show makes or updates the picture the reward type
 * needs, switches the others off and sets the texts. The card and manager views are kept once
 * made, with controllers from EventSeasonRewardBoxParts, so a box can be reused for other rewards.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.GameItems;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Views;
using Brasserio.Features.RewardFeedback;
using Brasserio.Services.Localization;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// One season reward: its picture (a card for a card, the manager for a manager) with the amount under it. The card and
/// the manager are made the first time a reward needs them.
/// </summary>
public abstract class EventSeasonRewardBoxView : UiNode
{
    public static readonly Vector2 BoxSize = new(128f, 176f);
    private static readonly Vector2 TileSize = new(104f, 120f);
    private const float LabelHeight = 28f;

    private readonly EventSeasonRewardBoxParts _parts;
    private readonly UiImage _image;
    private readonly UiInlineIcon _icon;
    private readonly UiText _label;
    /// <summary>
    /// Null unless the subclass asks for a name; NameText is then null too.
    /// </summary>
    private readonly UiText? _name;
    private InjectableCardView? _card;
    private LargeManagerItemView? _manager;

    protected EventSeasonRewardBoxView(string name, EventSeasonRewardBoxParts parts, bool withName) : base(name)
    {
        _parts = parts;
        Size = BoxSize;
        RaycastTarget = false;
        Content = Add(new UiNode("Content") { RaycastTarget = false, FillParent = Thickness.Zero });
        _image = Content.Add(new UiImage("Reward") { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = TileSize, Position = new(0f, Theme.SpacingSmall),
            OutlineColour = Theme.PanelOutline, OutlineThickness = 2f });
        _icon = _image.Add(new UiInlineIcon("Icon", "") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(TileSize.X * 0.62f), Active = false });
        _label = Content.Add(new UiText("Amount")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false,
            Anchor = Anchors.TopCentre, Size = new(BoxSize.X, LabelHeight), Position = new(0f, TileSize.Y + Theme.SpacingSmall * 2),
        });
        if (withName)
            _name = Content.Add(new UiText("Name")
            {
                FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false,
                Anchor = Anchors.TopCentre, Size = new(BoxSize.X, 20f), Position = new(0f, TileSize.Y + LabelHeight + Theme.SpacingSmall * 2),
            });
    }

    /// <summary>Where the box's own parts go, over a background a kind may add first.</summary>
    protected UiNode Content { get; }

    public string LabelText => _label.Text;
    public string? NameText => _name?.Text;
    public bool IsCardShown => _card is { Active: true };
    public bool IsManagerShown => _manager is { Active: true };
    public bool IsImageShown => _image.Active;
    public UiSprite Image => _image.Sprite;
    public string? Icon => _icon.Active ? _icon.Icon : null;
    /// <summary>
    /// The view outlives the reward it was made for, so the id is given only while the manager is
    /// on; an old one would be reported otherwise.
    /// </summary>
    public ManagerId? ShownManager => IsManagerShown ? _manager!.ManagerId : null;
    public CardId? ShownCard => IsCardShown ? _card!.Id : null;

    public void Setup(UiNode parent, IRewardItem reward)
    {
        if (Parent != parent) SetParent(parent);
        Active = true;
        Show(reward);
    }

    /// <summary>The reward's picture, amount and name where it stands.</summary>
    public void Show(IRewardItem reward)
    {
        var type = reward.GameItemType;
        // SubType is read by the reward's type: a CardId for a card, a ManagerId for a manager.
        if (type == GameItemType.CollectibleCard) Card().Id = (CardId)reward.SubType;
        if (type == GameItemType.Manager) ShowManager((ManagerId)reward.SubType);
        // A reused box may still hold the view of its last reward: going from a manager to a tile
        // must turn the manager off. A view not made yet stays unmade.
        if (_card is not null) _card.Active = type == GameItemType.CollectibleCard;
        if (_manager is not null) _manager.Active = type == GameItemType.Manager;
        _image.Active = type is not (GameItemType.CollectibleCard or GameItemType.Manager);
        _label.Text = LocalizationService.RewardItemAmount(reward);
        if (_name is not null) _name.Text = LocalizationService.RewardItemName(reward);
        // For a card or a manager the tile and icon keep their old values; they are set again
        // whenever the tile is on.
        if (!_image.Active) return;
        var icon = RewardItemPictures.Icon(type);
        _image.Sprite = RewardItemPictures.Tile(type);
        // A type without an icon shows the bare tile.
        _icon.Icon = icon ?? "";
        _icon.Active = icon is not null;
    }

    public void Hide() => Active = false;

    private InjectableCardView Card()
    {
        if (_card is not null) return _card;
        // Scaled to the tile's height of 120 with its proportions kept: a default of 200 by 300
        // would give 80 by 120.
        _card = Content.Add(new InjectableCardView("Card", CardView.DefaultSize * (TileSize.Y / CardView.DefaultSize.Y))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, Theme.SpacingSmall), RaycastTarget = false });
        // The controller is attached once, before Show sets the Id.
        _card.Inject(_parts.CardController());
        return _card;
    }

    /// <summary>
    /// The first manager goes in through the constructor; a later one changes the id of the same
    /// view, so its controller is injected just once.
    /// </summary>
    private void ShowManager(ManagerId id)
    {
        if (_manager is not null)
        {
            _manager.SetManagerId(id);
            // Set after the id here, and after Inject below, so the level ends hidden whatever
            // those calls do to it.
            _manager.ShowLevel = false;
            return;
        }
        var size = LargeManagerItemView.DefaultSize * (TileSize.Y / LargeManagerItemView.DefaultSize.Y);
        _manager = Content.Add(new LargeManagerItemView(id, _parts.Skeleton, null, null, ignoreLockedState: true, size)
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, Theme.SpacingSmall) });
        _manager.Inject(_parts.ManagerController());
        _manager.ShowLevel = false;
        // A reward shows the manager; its card does not lead to the manager's level panel here.
        if (_manager.OpenButton is { } open) open.RaycastTarget = false;
    }
}
