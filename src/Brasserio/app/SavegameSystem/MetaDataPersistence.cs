namespace Brasserio.Features.SavegameSystem;

/// <summary>Wraps one MetaDataSavegame; the scheduler saves whatever it holds.</summary>
public sealed class MetaDataPersistence(MetaDataSavegame savegame) : IMetaDataPersistence
{
    public MetaDataSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
