using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Durations.Persistence;

/// <summary>Writes every change of the window straight into its record; the next save takes it to the file.</summary>
public sealed class DurationPersistence : AbstractDisposableFeature, IDurationPersistence
{
    public DurationPersistence(DurationSavegame savegame)
    {
        Record = savegame;
        StartsAt = new ReactiveProperty<DateTime>(savegame.StartsAt).AddTo(Disposer);
        EndsAt = new ReactiveProperty<DateTime>(savegame.EndsAt).AddTo(Disposer);
        StartsAt.Subscribe(v => savegame.StartsAt = v).AddTo(Disposer);
        EndsAt.Subscribe(v => savegame.EndsAt = v).AddTo(Disposer);
    }

    public ReactiveProperty<DateTime> StartsAt { get; }
    public ReactiveProperty<DateTime> EndsAt { get; }

    /// <summary>The record written: it outlives this object, which is made again with every scope over it.</summary>
    public DurationSavegame Record { get; }

    /// <summary>A new persistence over the given record, built by the container of the calling scope.</summary>
    public sealed class Factory(ILifetimeScope scope)
        : CustomFactory<DurationSavegame, IDurationPersistence, DurationPersistence>(scope);
}
