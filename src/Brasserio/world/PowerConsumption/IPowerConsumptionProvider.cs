using R3;

namespace Brasserio.Features.PowerConsumption;

/// <summary>The power gate: what the restaurant draws against what it generates.</summary>
public interface IPowerConsumptionProvider
{
    ReadOnlyReactiveProperty<double> PowerConsumption { get; }

    /// <summary>The capacity.</summary>
    ReadOnlyReactiveProperty<double> MaxPowerConsumption { get; }

    /// <summary>Whether an unlock or upgrade drawing this much more still fits; nothing that draws no power is ever refused.</summary>
    bool EnoughPowerLeft(int requiredPower);
}
