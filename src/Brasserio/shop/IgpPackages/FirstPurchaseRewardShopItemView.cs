using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.IgpPackages;

/// <summary>The first-purchase gift: its title and description over one item per manager to choose from.</summary>
public sealed class FirstPurchaseRewardShopItemView : PanelView
{
    public const int ManagerCount = 3;
    public static readonly Vector2 Size = new(620, 460);
    private const float DescriptionHeight = 56f;

    private readonly UiNode _mainParent;
    private readonly UiText _titleText;
    private readonly UiText _subTitleText;

    public FirstPurchaseRewardShopItemView(PanelCanvas canvas, SkeletonData skeleton)
        : base(MessagePanelLayout.Frame(canvas, "FirstPurchaseReward", Size))
    {
        _mainParent = BasicPanelView.Content;
        var textWidth = Size.X - 2 * Theme.PanelPadding;
        _titleText = _mainParent.Add(new UiText("Title")
            { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(textWidth, MessagePanelLayout.TitleHeight) });
        _subTitleText = _mainParent.Add(new UiText("Description")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
            Size = new(textWidth, DescriptionHeight), Position = new(0f, MessagePanelLayout.TitleHeight + Theme.SpacingSmall),
        });
        var width = ManagerCount * ManagerFirstPurchaseShopItemView.ItemSize.X + (ManagerCount - 1) * Theme.Spacing;
        Managers = Enumerable.Range(0, ManagerCount).Select(i => _mainParent.Add(new ManagerFirstPurchaseShopItemView(skeleton)
        {
            Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomLeft,
            Position = new(-width / 2f + i * (ManagerFirstPurchaseShopItemView.ItemSize.X + Theme.Spacing), 0f),
        })).ToArray();
    }

    public IReadOnlyList<ManagerFirstPurchaseShopItemView> Managers { get; }

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string SubTitleText { get => _subTitleText.Text; set => _subTitleText.Text = value; }

    /// <summary>Whether the gift shows at all.</summary>
    public bool IsAvailable { get => _mainParent.Active; set => _mainParent.Active = value; }
}
