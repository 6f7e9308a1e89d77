using Brasserio.Features.Components.Data;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Components;

/// <summary>
/// Combines an area's component values into the one number its main figure starts from, and pushes every new
/// result. In a restaurant's first tier that is the plain sum; from the second on, the gem-paid components of areas
/// that override gem upgrades add a share on top of the others: S × (1 + P). The mode is fixed when it is made: a
/// tier only changes through a renovation, which rebuilds the scope.
/// </summary>
public sealed class UpgradeableComponentsEffectModel : AbstractDisposableFeature
{
    public UpgradeableComponentsEffectModel(IAreaUpgradeableComponentsCollectionProvider components, IUpgradeableComponentEffectModifier receiver,
        IPremiumComponentData premium, IRestaurantTierCollectionProvider tiers)
    {
        var all = components.UpgradeableComponents.Values.ToArray();
        if (tiers.Current.Tier.CurrentValue == RestaurantTier.Tier0)
        {
            Observable.Merge(all.Select(c => c.CurrentValue.AsObservable()))
                .Subscribe(_ => receiver.SetValueFromUpgrades(Sum(all))).AddTo(Disposer);
            return;
        }
        var overriding = all.Where(c => c.IsPremium && premium.OverrideGemUpgrades(c.AreaId)).ToArray();
        var baseSet = all.Where(c => !c.IsPremium).Concat(overriding).ToArray();
        // With nothing counted neither sum ever moves, so the area hears nothing.
        if (baseSet.Length == 0) return;
        var s = SumOf(baseSet);
        var p = SumOf(overriding);
        Observable.Merge(s, p).Subscribe(_ => receiver.SetValueFromUpgrades(s.CurrentValue * (1 + p.CurrentValue))).AddTo(Disposer);
    }

    // Starts at 0 and passes on changes only; a set without components never moves.
    private ReadOnlyReactiveProperty<double> SumOf(IUpgradeableComponentModifier[] set) =>
        Observable.Merge(set.Select(c => c.CurrentValue.AsObservable()))
            .Select(_ => Sum(set))
            .ToReadOnlyReactiveProperty(0)
            .AddTo(Disposer);

    private static double Sum(IUpgradeableComponentModifier[] set)
    {
        var sum = 0d;
        foreach (var component in set) sum += component.CurrentValue.CurrentValue;
        return sum;
    }

    public sealed class Factory(IPremiumComponentData premium, IRestaurantTierCollectionProvider tiers, IDisposer disposer)
        : IFactory<IAreaUpgradeableComponentsCollectionProvider, IUpgradeableComponentEffectModifier, UpgradeableComponentsEffectModel>
    {
        public UpgradeableComponentsEffectModel Create(IAreaUpgradeableComponentsCollectionProvider components, IUpgradeableComponentEffectModifier receiver)
        {
            var model = new UpgradeableComponentsEffectModel(components, receiver, premium, tiers);
            model.Inject(disposer);
            return model;
        }
    }
}
