using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.RewardTooltips;
using Brasserio.Services.Ui;

namespace Brasserio.Features.LargeShopItems;

/// <summary>One reward of a large item in a box of its own: its value and, where the card explains its rewards, an info button with a tooltip.</summary>
public sealed class RewardItemBox
{
    private readonly UiText _itemTitle;
    private readonly UiImage _icon;
    private readonly float _titleRightInset;

    public RewardItemBox(UiNode parent, string name, Vector2 size, bool withToolTip)
    {
        Root = parent.Add(new UiImage(name, UiSprite.Rounded(Palette.Floor, Theme.CornerSmall)) { Size = size, RaycastTarget = false });
        _titleRightInset = withToolTip ? Theme.IconSizeSmall + Theme.SpacingSmall : Theme.SpacingSmall;
        _icon = Root.Add(new UiImage("Icon")
        {
            Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.Spacing, 0f), Size = new(Theme.IconSizeSmall, Theme.IconSizeSmall),
            RaycastTarget = false, Active = false,
        });
        _itemTitle = Root.Add(new UiText("ItemTitle")
        {
            FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
            FillParent = new Thickness(Theme.Spacing, 0f, _titleRightInset, 0f),
            // Left, as a list of rewards reads, and so a count stands right beside a picture of its own.
            Alignment = TextAnchor.MiddleLeft,
        });
        if (!withToolTip) return;
        var info = Root.Add(new ReactiveButton("Info", UiSprite.Circle(Theme.ButtonSecondary))
            { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-Theme.SpacingSmall / 2, 0f), Size = new(Theme.IconSizeSmall, Theme.IconSizeSmall) });
        info.Add(new UiText("I", "i") { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, FillParent = Thickness.Zero, RaycastTarget = false });
        // Over the shop's scroll list and the cards after this one, with the catcher that closes it.
        ToolTipView = new ToolTipView(info, info, GameUi.OverlaySortOrder);
    }

    public UiImage Root { get; }
    public string ItemTitle { get => _itemTitle.Text; set => _itemTitle.Text = value; }

    /// <summary>The picture beside the value, for a value whose text has no icon of its own; none shows none.</summary>
    public UiSprite? Icon
    {
        get => _icon.Active ? _icon.Sprite : null;
        set
        {
            _icon.Active = value is not null;
            if (value is { } sprite) _icon.Sprite = sprite;
            var left = value is null ? Theme.Spacing : Theme.Spacing + Theme.IconSizeSmall + Theme.SpacingSmall;
            _itemTitle.Stretch(new Thickness(left, 0f, _titleRightInset, 0f));
        }
    }

    /// <summary>Whether the box shows what its reward is by a picture, its own or one in the value's text.</summary>
    public bool ShowsIcon => Icon is not null || RewardItemBoxIcons.HasInlineIcon(ItemTitle);

    /// <summary>None on a box without a tooltip.</summary>
    public ToolTipView? ToolTipView { get; }
}
