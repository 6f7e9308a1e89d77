/*
 * Offers the milestone persistences as a list, from which the collection model builds its models,
 * and singly by key.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FirstTimeProgression.Persistence;

public interface IFirstTimeProgressionCollectionPersistence : IRecordPersistence<FirstTimeProgressionCollectionSavegame>
{
    IReadOnlyList<IFirstTimeProgressionPersistence> All { get; }

    /// <summary>Every milestone has exactly one record.</summary>
    IFirstTimeProgressionPersistence this[FirstTimeProgressionEvent key] { get; }
}
