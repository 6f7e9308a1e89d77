using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FeatureUnlocks.Persistence;

/// <summary>Wraps one FeatureUnlockSavegame; the scheduler saves whatever it holds.</summary>
public sealed class FeatureUnlockPersistence(FeatureUnlockSavegame savegame) : IFeatureUnlockPersistence
{
    public FeatureUnlockSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a FeatureUnlockPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<FeatureUnlockSavegame, FeatureUnlockPersistence>(scope);
}
