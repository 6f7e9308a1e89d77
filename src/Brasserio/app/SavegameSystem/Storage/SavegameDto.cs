namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>The stored envelope: id, version and metadata in the clear, the document packed in Data.</summary>
public sealed class SavegameDto : ISavegame
{
    public string Id { get; set; } = string.Empty;
    public int Version { get; set; }
    public MetaDataSavegame? MetaDataSavegame { get; set; }
    public string? Data { get; set; }
}
