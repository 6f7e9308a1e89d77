using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Components;

/// <summary>
/// The component the upgrades tab shows, as one stable source: the fixed members read the selected component,
/// the reactive ones mirror it and carry what its next purchase would bring.
/// </summary>
public interface ISelectedComponentProvider
{
    /// <summary>Fires after every change of component, an empty one included.</summary>
    Observable<Unit> OnSourceUpdated { get; }

    /// <summary>1 with nothing selected.</summary>
    int ComponentId { get; }

    /// <summary>Bathroom with nothing selected.</summary>
    AreaType AreaId { get; }

    bool IsPremium { get; }
    CurrencyType CurrencyType { get; }
    bool RequiresPower { get; }
    ReadOnlyReactiveProperty<bool> IsUnlocked { get; }
    ReadOnlyReactiveProperty<int> Level { get; }
    ReadOnlyReactiveProperty<bool> IsMaxLevel { get; }
    ReadOnlyReactiveProperty<bool> CanUpgrade { get; }

    /// <summary>The price of the next purchase.</summary>
    ReadOnlyReactiveProperty<double> Cost { get; }

    ReadOnlyReactiveProperty<bool> CanAfford { get; }

    /// <summary>The extra power the next purchase needs.</summary>
    ReadOnlyReactiveProperty<int> PowerCost { get; }

    ReadOnlyReactiveProperty<bool> CanAffordPowerCost { get; }
    ReadOnlyReactiveProperty<double> EffectValue { get; }

    /// <summary>What the next purchase adds to the component's value.</summary>
    ReadOnlyReactiveProperty<double> EffectValueIncrease { get; }

    ReadOnlyReactiveProperty<int> PowerRequirement { get; }
}
