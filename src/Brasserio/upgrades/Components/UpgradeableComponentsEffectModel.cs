using Brasserio.Features.Components.Data;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Components;

/// <summary>
/// Pushes an area's value from upgrades to the area on every change of a component's value. In the first tier it is
/// the plain sum; from the second on, the gem-paid components of areas that override them are a share on top of the
/// rest. The mode and the set of components are fixed when it is built: a tier change rebuilds the game scope.
/// </summary>
public sealed class UpgradeableComponentsEffectModel : AbstractDisposableFeature
{
    public UpgradeableComponentsEffectModel(IAreaUpgradeableComponentsCollectionProvider components, IUpgradeableComponentEffectModifier receiver,
        IPremiumComponentData premium, RestaurantTier tier)
    {
        var all = components.UpgradeableComponents.Values.ToArray();
        if (tier == RestaurantTier.Tier0)
        {
            Observable.Merge(all.Select(c => c.CurrentValue.AsObservable()))
                .Subscribe(_ => receiver.SetValueFromUpgrades(Sum(all)))
                .AddTo(Disposer);
            return;
        }

        var percentage = all.Where(c => c.IsPremium && premium.OverrideGemUpgrades(c.AreaId)).ToArray();
        var baseSet = all.Where(c => !c.IsPremium || percentage.Contains(c)).ToArray();
        var s = SumOf(baseSet);
        var p = SumOf(percentage);
        Observable.Merge(s.AsObservable(), p.AsObservable()).Skip(2)
            .Subscribe(_ => receiver.SetValueFromUpgrades(s.CurrentValue * (1 + p.CurrentValue)))
            .AddTo(Disposer);
        // Both sums start at 0 and pass on only changes; a first non-zero value has been passed on by now.
        if (s.CurrentValue != 0 || p.CurrentValue != 0) receiver.SetValueFromUpgrades(s.CurrentValue * (1 + p.CurrentValue));
    }

    private ReadOnlyReactiveProperty<double> SumOf(IUpgradeableComponentProvider[] set) =>
        Observable.Merge(set.Select(c => c.CurrentValue.AsObservable()))
            .Select(_ => Sum(set))
            .ToReadOnlyReactiveProperty(0)
            .AddTo(Disposer);

    private static double Sum(IUpgradeableComponentProvider[] set)
    {
        var sum = 0.0;
        foreach (var component in set) sum += component.CurrentValue.CurrentValue;
        return sum;
    }

    public sealed class Factory(IPremiumComponentData premium, IRestaurantTierCollectionProvider tiers, IDisposer disposer)
        : IFactory<IAreaUpgradeableComponentsCollectionProvider, IUpgradeableComponentEffectModifier, UpgradeableComponentsEffectModel>
    {
        public UpgradeableComponentsEffectModel Create(IAreaUpgradeableComponentsCollectionProvider components, IUpgradeableComponentEffectModifier receiver)
        {
            var model = new UpgradeableComponentsEffectModel(components, receiver, premium, tiers.Current.Tier.CurrentValue);
            model.Inject(disposer);
            return model;
        }
    }
}
