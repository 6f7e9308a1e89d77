using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.Tables;

public interface ITableModifier : ITableProvider, IUnlockableFeatureModifier
{
    /// <summary>Pays <see cref="ITableProvider.Cost"/> and unlocks; false, with nothing taken, when unlocked already, too dear or its power does not fit.</summary>
    bool TryUnlock();

    /// <summary>The price of the next slot of the kind, boosts already applied by the tables' unlock model.</summary>
    void SetUnlockCost(double value);
}
