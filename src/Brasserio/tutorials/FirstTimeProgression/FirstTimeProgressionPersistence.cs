/*
 * Wraps one milestone record in a reactive flag and writes each value of that flag back to the
 * record.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.FirstTimeProgression.Persistence;

public sealed class FirstTimeProgressionPersistence : RecordPersistence<FirstTimeProgressionSavegame, FirstTimeProgressionPersistence>, IFirstTimeProgressionPersistence
{
    public FirstTimeProgressionPersistence(FirstTimeProgressionSavegame savegame) : base(savegame)
    {
        Key = savegame.Key;
        HasSentEvent = new ReactiveProperty<bool>(savegame.HasEventSent);
        // Subscribing emits the current value at once, so the record is first rewritten with its
        // own value. Passing the record as state keeps the lambda static.
        HasSentEvent.Subscribe(savegame, static (value, record) => record.HasEventSent = value);
    }

    public FirstTimeProgressionEvent Key { get; }
    public ReactiveProperty<bool> HasSentEvent { get; }
}
