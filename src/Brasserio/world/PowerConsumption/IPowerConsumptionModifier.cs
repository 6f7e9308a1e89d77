namespace Brasserio.Features.PowerConsumption;

public interface IPowerConsumptionModifier
{
    /// <summary>The whole restaurant's draw; written by the consumption sum only.</summary>
    void SetPowerConsumption(int value);

    /// <summary>The generation of the power room's components, before the generator card.</summary>
    void SetMaxPowerConsumption(int amount);
}
