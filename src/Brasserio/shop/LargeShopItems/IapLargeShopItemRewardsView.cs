using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.LargeShopItems;

/// <summary>A large item that lists its package's rewards, each in a box with a tooltip, under the titles: in a row where they fit, else one under the other.</summary>
public abstract class IapLargeShopItemRewardsView : IapLargeShopItemView
{
    public const float BoxHeight = 44f;

    // What a value with its picture and its info button needs; boxes that would be narrower go in a column.
    private const float MinBoxWidth = 160f;

    private readonly List<RewardItemBox> _rewardItemBoxes = [];

    protected IapLargeShopItemRewardsView(LargeShopItemDesign design, Func<IInjectableViewController<IapPackageView>> packageControllers,
        Func<IapLargeShopItemController> controllers) : base(design, packageControllers)
    {
        var count = Math.Max(1, design.Boxes);
        var gaps = (count - 1) * Theme.SpacingSmall;
        var inRow = (Width - gaps) / count >= MinBoxWidth;
        // Too many for a row stand one under the other, as tall as the card leaves room for.
        var size = inRow ? new Vector2((Width - gaps) / count, BoxHeight) : new Vector2(Width, MathF.Min(BoxHeight, (BodyHeight - ContentTop - gaps) / count));
        var boxes = Body.Add(new UiLayoutGroup("RewardItemBoxes", inRow ? LayoutAxis.Horizontal : LayoutAxis.Vertical)
        {
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, ContentTop),
            Size = inRow ? new(Width, BoxHeight) : new(Width, count * size.Y + gaps), Spacing = Theme.SpacingSmall, RaycastTarget = false,
        });
        for (var i = 0; i < design.Boxes; i++) _rewardItemBoxes.Add(new RewardItemBox(boxes, $"RewardItemBox {i}", size, withToolTip: true));
        Inject(controllers());
    }

    public IReadOnlyList<RewardItemBox> RewardItemBoxes => _rewardItemBoxes;

    protected override float DescriptionHeight => 0f;
}
