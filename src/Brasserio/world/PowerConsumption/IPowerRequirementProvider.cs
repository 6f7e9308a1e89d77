using R3;

namespace Brasserio.Features.PowerConsumption;

/// <summary>The power a room or table draws: the sum of its components' requirements.</summary>
public interface IPowerRequirementProvider
{
    ReadOnlyReactiveProperty<int> RequiredPower { get; }
}
