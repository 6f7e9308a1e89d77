namespace Brasserio.Features.PowerConsumption;

public interface IPowerConsumptionModifier
{
    /// <summary>
    /// The whole restaurant's draw: the unlocked rooms' and the owned tables' components, written by the consumption sum only. A
    /// locked table is left out, since its unlock checks its own power against what is left.
    /// </summary>
    void SetPowerConsumption(int value);

    /// <summary>The generation of the power room's components, before the generator card.</summary>
    void SetMaxPowerConsumption(int amount);
}
