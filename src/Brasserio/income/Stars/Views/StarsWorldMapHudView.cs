using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Stars.Views;

/// <summary>The world map's star totals: one counter per tier in a row, and the spacer after them while any shows.</summary>
public sealed class StarsWorldMapHudView : UiLayoutGroup
{
    private readonly List<StarsItemView> _itemViews = [];
    private readonly UiNode _spacer;

    public StarsWorldMapHudView(StarsConfig config) : base(nameof(StarsWorldMapHudView), LayoutAxis.Horizontal)
    {
        RaycastTarget = false;
        FitContent = true;
        Spacing = Theme.SpacingSmall;
        Size = new(0f, StarsItemView.ItemSize.Y);
        foreach (var tier in Enum.GetValues<StarsTier>()) _itemViews.Add(Add(new StarsItemView(tier, config.GetMapFillSprite(tier))));
        _spacer = Add(new UiNode("Spacer") { RaycastTarget = false, Size = new(Theme.Spacing, StarsItemView.ItemSize.Y) });
    }

    public IReadOnlyList<StarsItemView> ItemViews => _itemViews;
    public bool IsAnyVisible { get => _spacer.Active; set => _spacer.Active = value; }

    /// <summary>Hands the view to its controller, as the container does when the view is made.</summary>
    public void Inject(IInjectableViewController<StarsWorldMapHudView> controller) => controller.SetView(this);
}
