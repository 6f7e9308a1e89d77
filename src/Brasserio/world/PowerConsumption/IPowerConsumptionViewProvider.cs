using R3;

namespace Brasserio.Features.PowerConsumption;

/// <summary>Whether the HUD's power button may show; tutorials hide it while they run.</summary>
public interface IPowerConsumptionViewProvider
{
    ReadOnlyReactiveProperty<bool> ShowOpenAreaButton { get; }
}
