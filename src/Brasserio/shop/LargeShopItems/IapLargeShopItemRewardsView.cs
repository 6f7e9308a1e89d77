using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.LargeShopItems;

/// <summary>A large item that lists its package's rewards, each in a box with a tooltip, in a row under the titles.</summary>
public abstract class IapLargeShopItemRewardsView : IapLargeShopItemView
{
    public const float BoxHeight = 44f;

    private readonly List<RewardItemBox> _rewardItemBoxes = [];

    protected IapLargeShopItemRewardsView(LargeShopItemDesign design, Func<IInjectableViewController<IapPackageView>> packageControllers,
        Func<IapLargeShopItemController> controllers) : base(design, packageControllers)
    {
        var row = Body.Add(new UiLayoutGroup("RewardItemBoxes", LayoutAxis.Horizontal)
            { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, ContentTop), Size = new(Width, BoxHeight), Spacing = Theme.SpacingSmall, RaycastTarget = false });
        var boxWidth = (Width - (design.Boxes - 1) * Theme.SpacingSmall) / Math.Max(1, design.Boxes);
        for (var i = 0; i < design.Boxes; i++) _rewardItemBoxes.Add(new RewardItemBox(row, $"RewardItemBox {i}", new Vector2(boxWidth, BoxHeight), withToolTip: true));
        Inject(controllers());
    }

    public IReadOnlyList<RewardItemBox> RewardItemBoxes => _rewardItemBoxes;

    protected override float DescriptionHeight => 0f;
}
