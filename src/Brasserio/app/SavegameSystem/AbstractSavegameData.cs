using System.Text.Json.Serialization;

namespace Brasserio.Features.SavegameSystem;

public abstract class AbstractSavegameData
{
    // The metadata leads the tree, as every stored savegame has it.
    [JsonPropertyOrder(-1)]
    public MetaDataSavegame MetaDataSavegame = new();
}
