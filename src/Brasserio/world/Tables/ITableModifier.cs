namespace Brasserio.Features.Tables;

public interface ITableModifier : ITableProvider
{
    /// <summary>Pays <see cref="ITableProvider.Cost"/> and unlocks; false, with nothing taken, when unlocked already, too dear or its power does not fit.</summary>
    bool TryUnlock();

    /// <summary>Writes the lock without any payment (the developer cheats).</summary>
    void SetIsUnlocked(bool value);

    /// <summary>The price of the next slot of the kind, boosts already applied by the tables' unlock model.</summary>
    void SetUnlockCost(double value);

    /// <summary>The combined value of the components, before the table's own boosts.</summary>
    void SetValueFromUpgrades(double value);
}
