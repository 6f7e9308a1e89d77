using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;

namespace Brasserio.Features.LargeShopItems;

/// <summary>A sweet deal's tall card: its rewards one under the other, and one tooltip about its chest behind the info button.</summary>
public sealed class VerticalIapLargeShopItemView : IapLargeShopItemView
{
    public const float BoxHeight = 40f;

    private readonly List<RewardItemBox> _rewardItemBoxes = [];

    public VerticalIapLargeShopItemView(LargeShopItemDesign design, Func<IInjectableViewController<IapPackageView>> packageControllers,
        Func<IapLargeShopItemController> controllers) : base(design, packageControllers)
    {
        var info = Body.Add(new ReactiveButton("Info", UiSprite.Circle(Theme.ButtonSecondary))
            { Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Size = new(Theme.IconSizeSmall, Theme.IconSizeSmall) });
        info.Add(new UiText("I", "i") { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, FillParent = Thickness.Zero, RaycastTarget = false });
        var column = Body.Add(new UiLayoutGroup("RewardItemBoxes")
            { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, ContentTop), Size = new(Width, 0f), Spacing = Theme.SpacingSmall, FitContent = true, RaycastTarget = false });
        for (var i = 0; i < design.Boxes; i++) _rewardItemBoxes.Add(new RewardItemBox(column, $"RewardItemBox {i}", new Vector2(Width, BoxHeight), withToolTip: false));
        // Over the shop's scroll list and the cards after this one, with the catcher that closes it.
        ToolTipView = new ToolTipView(info, info, GameUi.OverlaySortOrder);
        Inject(controllers());
    }

    public ToolTipView ToolTipView { get; }
    public IReadOnlyList<RewardItemBox> RewardItemBoxes => _rewardItemBoxes;

    protected override float DescriptionHeight => 0f;
}
