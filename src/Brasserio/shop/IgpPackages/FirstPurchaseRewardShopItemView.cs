/*
 * Lays out the first-purchase gift as a fixed-size panel: title, description, then a row of
 * manager items. The sizes are derived from the item size and the theme's spacings, so the panel
 * grows with them. The constructor builds the children first and then hands the finished view to
 * its controller, which fills in the texts, skins and click handlers.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.IgpPackages;

/// <summary>The first-purchase gift in the shop: its title and description over one item per manager to choose from.</summary>
public sealed class FirstPurchaseRewardShopItemView : UiImage, IInjectableView
{
    public const int ManagerCount = 3;
    private const float TitleHeight = 40f;
    private const float DescriptionHeight = 48f;
    /// <summary>
    /// Three items have two gaps between them, hence one spacing fewer than items. This must stay
    /// declared above ItemSize: static fields are initialised in textual order, and ItemSize would
    /// otherwise read a width of 0.
    /// </summary>
    private static readonly float ManagersWidth = ManagerCount * ManagerFirstPurchaseShopItemView.ItemSize.X + (ManagerCount - 1) * Theme.Spacing;
    public static readonly Vector2 ItemSize = new(ManagersWidth + 2 * Theme.SpacingLarge,
        TitleHeight + DescriptionHeight + ManagerFirstPurchaseShopItemView.ItemSize.Y + 2 * Theme.Spacing + Theme.SpacingSmall);

    private readonly UiText _titleText;
    private readonly UiText _subTitleText;

    public FirstPurchaseRewardShopItemView(SkeletonData skeleton, Func<IInjectableViewController<FirstPurchaseRewardShopItemView>> controllers)
        : base("FirstPurchaseReward", UiSprite.Rounded(Palette.Panel, Theme.Corner))
    {
        Size = ItemSize;
        OutlineColour = Theme.PanelOutline;
        OutlineThickness = 2f;
        RaycastTarget = false;
        var textWidth = ItemSize.X - 2 * Theme.Spacing;
        _titleText = Add(new UiText("Title")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Anchor = Anchors.TopCentre, Position = new(0f, Theme.SpacingSmall), Size = new(textWidth, TitleHeight) });
        // Starts where the title ends, 40 below the small top spacing, and takes the next 48.
        _subTitleText = Add(new UiText("Description")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, ShrinkToFit = true, Anchor = Anchors.TopCentre,
            Size = new(textWidth, DescriptionHeight), Position = new(0f, TitleHeight + Theme.SpacingSmall),
        });
        // Positions count from the panel's bottom centre to each item's bottom left corner: item 0
        // starts half the row's width to the left, and each next one an item and a gap further
        // right. The negative y lifts the row off the bottom edge.
        Managers = Enumerable.Range(0, ManagerCount).Select(i => Add(new ManagerFirstPurchaseShopItemView(skeleton)
        {
            Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomLeft,
            Position = new(-ManagersWidth / 2f + i * (ManagerFirstPurchaseShopItemView.ItemSize.X + Theme.Spacing), -Theme.Spacing),
        })).ToArray();
        // Comes last because SetView reads Managers and writes both texts, which must exist by
        // then.
        controllers().SetView(this);
    }

    public IReadOnlyList<ManagerFirstPurchaseShopItemView> Managers { get; }

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string SubTitleText { get => _subTitleText.Text; set => _subTitleText.Text = value; }

    /// <summary>Whether the gift shows in the shop at all.</summary>
    public bool IsAvailable { get => Active; set => Active = value; }
}
