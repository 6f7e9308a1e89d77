/*
 * Exposes one tutorial's saved progress as reactive properties that write themselves back. The
 * constructor seeds each property from the savegame, then subscribes it, so later changes land in
 * that same record.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Tutorials.Persistence;

public sealed class TutorialPersistence : RecordPersistence<TutorialSavegame, TutorialPersistence>, ITutorialPersistence
{
    public TutorialPersistence(TutorialSavegame savegame) : base(savegame)
    {
        // With this comparer, setting the state it already has notifies no subscriber.
        State = new ReactiveProperty<TutorialState>(savegame.State, EnumEquality<TutorialState>.Instance);
        State.Subscribe(savegame, static (state, record) => record.State = state);
        CurrentStepIndex = new ReactiveProperty<int>(savegame.CurrentStepIndex);
        CurrentStepIndex.Subscribe(savegame, static (index, record) => record.CurrentStepIndex = index);
    }

    public TutorialId TutorialId => Savegame.TutorialId;
    public ReactiveProperty<TutorialState> State { get; }
    public ReactiveProperty<int> CurrentStepIndex { get; }
}
