/*
 * Sums the components' power requirements into one reactive figure, re-adding the whole list,
 * copied at construction, whenever one of them changes.
 */
using Brasserio.Features.Components;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.PowerConsumption;

/// <summary>The summed requirement of a room's or table's components, as they are when it is made.</summary>
public sealed class PowerRequirementAggregator : AbstractDisposable, IPowerRequirementProvider
{
    private readonly IUpgradeableComponentProvider[] _components;

    public PowerRequirementAggregator(IEnumerable<IUpgradeableComponentProvider> components)
    {
        _components = components.ToArray();
        // The seed gives a total even without components, namely 0. Requirements of 2 and 3 give
        // 5; raising the 3 to 4 gives 6.
        RequiredPower = Observable.Merge(_components.Select(c => c.PowerRequirement.AsObservable()))
            .Select(_ => GetRequiredPower())
            .ToReadOnlyReactiveProperty(GetRequiredPower())
            .AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> RequiredPower { get; }

    public int GetRequiredPower()
    {
        var sum = 0;
        foreach (var component in _components) sum += component.PowerRequirement.CurrentValue;
        return sum;
    }
}
