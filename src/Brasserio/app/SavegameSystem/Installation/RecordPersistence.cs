using Brasserio.Packages.Injection;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>
/// The persistence of a record that features write into directly: it only holds the record, and the scheduler
/// saves whatever it holds. A feature's persistence is a one-line subclass that keeps the feature's name.
/// </summary>
public abstract class RecordPersistence<TRecord, TPersistence>(TRecord savegame) : IRecordPersistence<TRecord>
    where TRecord : class
    where TPersistence : RecordPersistence<TRecord, TPersistence>
{
    public TRecord Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds the persistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<TRecord, TPersistence>(scope);
}
