using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.PowerConsumption;

/// <summary>
/// A gate, not a simulation: a draw above the capacity is a legal state that only refuses further unlocks and
/// upgrades that need power. Both figures are rebuilt from the components with every game scope.
/// </summary>
public sealed class PowerConsumptionModel : AbstractDisposableFeature, IPowerConsumptionProvider, IPowerConsumptionModifier
{
    private readonly ReactiveProperty<double> _consumption;
    private readonly BoostableValue _capacity;

    public PowerConsumptionModel(ICardsCollectionProvider cards)
    {
        _consumption = new ReactiveProperty<double>(0).AddTo(Disposer);
        // The power room pushes its generation as soon as it is built; until then the capacity is 1.
        _capacity = new BoostableValue([cards[CardEffectType.EarningGenerator]]).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> PowerConsumption => _consumption;
    public ReadOnlyReactiveProperty<double> MaxPowerConsumption => _capacity.TotalValue;

    public bool EnoughPowerLeft(int requiredPower) =>
        requiredPower < 1 || MaxPowerConsumption.CurrentValue >= PowerConsumption.CurrentValue + requiredPower;

    public void SetPowerConsumption(int value) => _consumption.Value = value;

    public void SetMaxPowerConsumption(int amount) => _capacity.SetBaseValue(amount);
}
