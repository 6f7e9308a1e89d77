/*
 * Exposes the saved star value as a reactive property that starts from the savegame and writes
 * each new value straight back into it.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Stars.Persistence;

public sealed class StarsPersistence : RecordPersistence<StarsSavegame, StarsPersistence>, IStarsPersistence
{
    public StarsPersistence(StarsSavegame savegame) : base(savegame)
    {
        Stars = new ReactiveProperty<float>(savegame.Stars);
        Stars.Subscribe(savegame, static (value, record) => record.Stars = value);
    }

    public ReactiveProperty<float> Stars { get; }
}
