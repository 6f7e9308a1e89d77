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

    public RewardItemBox(UiNode parent, string name, Vector2 size, bool withToolTip)
    {
        Root = parent.Add(new UiImage(name, UiSprite.Rounded(Palette.Floor, Theme.CornerSmall)) { Size = size, RaycastTarget = false });
        _itemTitle = Root.Add(new UiText("ItemTitle")
        {
            FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
            FillParent = new Thickness(Theme.SpacingSmall, 0f, withToolTip ? Theme.IconSizeSmall + Theme.SpacingSmall : Theme.SpacingSmall, 0f),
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

    /// <summary>None on a box without a tooltip.</summary>
    public ToolTipView? ToolTipView { get; }
}
