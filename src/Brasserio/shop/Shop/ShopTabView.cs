using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Features.Tabs;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Shop;

/// <summary>One tab of the shop's bar, standing for one or more sections; its category is the first of them.</summary>
public sealed class ShopTabView : TabView<ShopSection>
{
    /// <param name="sortOrder">The panels' own order, so a panel opened over the shop covers its tabs too.</param>
    public ShopTabView(IReadOnlyList<ShopSection> targetShopSections, TweenEngine tweens, Vector2 size, int sortOrder, Func<IInjectableViewController<ShopTabView>> controllers)
        : base(targetShopSections[0], tweens, size, sortOrder, sortOrder, selectedIconSize: new Vector2(size.Y - 8f), unselectedIconSize: new Vector2(size.Y - 16f))
    {
        TargetShopSections = targetShopSections;
        controllers().SetView(this);
    }

    public IReadOnlyList<ShopSection> TargetShopSections { get; }
}
