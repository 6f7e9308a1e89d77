/*
 * Gives the live model a writable star progress and the snapshots their starting figure.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Stars.Persistence;

public interface IStarsPersistence : IRecordPersistence<StarsSavegame>
{
    /// <summary>Written straight into the record.</summary>
    ReactiveProperty<float> Stars { get; }
}
