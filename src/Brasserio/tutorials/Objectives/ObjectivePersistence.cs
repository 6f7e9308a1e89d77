/*
 * Wraps one stored objective in two reactive flags that write through to the record, so observers
 * and savegame stay in step.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Objectives.Persistence;

public sealed class ObjectivePersistence : RecordPersistence<ObjectiveSavegame, ObjectivePersistence>, IObjectivePersistence
{
    public ObjectivePersistence(ObjectiveSavegame savegame) : base(savegame)
    {
        IsCompleted = new ReactiveProperty<bool>(savegame.IsCompleted);
        // R3 hands a new subscriber the current value at once, so the first write only puts back
        // what was just read.
        IsCompleted.Subscribe(savegame, static (value, record) => record.IsCompleted = value);
        IsClaimed = new ReactiveProperty<bool>(savegame.IsClaimed);
        IsClaimed.Subscribe(savegame, static (value, record) => record.IsClaimed = value);
    }

    public int ObjectiveId => Savegame.ObjectiveId;
    public ReactiveProperty<bool> IsCompleted { get; }
    public ReactiveProperty<bool> IsClaimed { get; }
}
