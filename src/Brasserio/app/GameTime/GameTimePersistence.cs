/*
 * Loads the stored time and day count into two reactive properties, which the clock model reads
 * and changes. Initialize then links them back to the same record.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.GameTime.Persistence;

/// <summary>The current restaurant's clock in its savegame record; every change is written straight back.</summary>
public sealed class GameTimePersistence : AbstractDisposableFeature, IGameTimePersistence, IInitializable
{
    private readonly GameTimeSavegame _savegame;

    public GameTimePersistence(GameTimeSavegame savegame)
    {
        _savegame = savegame;
        GameTime = new ReactiveProperty<TimeSpan>(TimeSpan.FromTicks(savegame.GameTimeTicks)).AddTo(Disposer);
        TotalDays = new ReactiveProperty<uint>(savegame.TotalDays).AddTo(Disposer);
    }

    public ReactiveProperty<TimeSpan> GameTime { get; }
    public ReactiveProperty<uint> TotalDays { get; }

    public void Initialize()
    {
        // Subscribing emits the current value at once, so a change made between construction and
        // Initialize still reaches the record.
        GameTime.Subscribe(t => _savegame.GameTimeTicks = t.Ticks).AddTo(Disposer);
        TotalDays.Subscribe(d => _savegame.TotalDays = d).AddTo(Disposer);
    }
}
