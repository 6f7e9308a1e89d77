using Brasserio.Packages.Injection;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>
/// Builds a new persistence over a record the caller names; asked for as itself or as its factory contract. It uses its own keyed registration, so the
/// single persistence of the current record, bound to the same class, is never handed out by mistake.
/// </summary>
public class PersistenceFactory<TRecord, TPersistence>(ILifetimeScope scope) : IFactory<TRecord, TPersistence>
    where TPersistence : notnull
{
    public static readonly object Key = new();

    public TPersistence Create(TRecord record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return scope.ResolveKeyed<TPersistence>(Key, TypedParameter.From(record));
    }
}
