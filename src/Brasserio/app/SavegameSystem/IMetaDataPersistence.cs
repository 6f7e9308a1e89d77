namespace Brasserio.Features.SavegameSystem;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IMetaDataPersistence
{
    MetaDataSavegame Savegame { get; }
}
