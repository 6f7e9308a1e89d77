/*
 * Adds writing to the flag that the inherited provider only exposes.
 */
namespace Brasserio.Features.PowerConsumption;

public interface IPowerConsumptionViewModifier : IPowerConsumptionViewProvider
{
    void SetShowOpenAreaButton(bool useOverride);
}
