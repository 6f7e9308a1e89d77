using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.FirstTimeProgression.Persistence;

/// <summary>One milestone's sent flag: it starts from the record and every value set is written straight back.</summary>
public interface IFirstTimeProgressionPersistence : IRecordPersistence<FirstTimeProgressionSavegame>
{
    FirstTimeProgressionEvent Key { get; }
    ReactiveProperty<bool> HasSentEvent { get; }
}
