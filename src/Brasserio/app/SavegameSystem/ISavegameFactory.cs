using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem;

public interface ISavegameFactory
{
    /// <summary>Builds the document from a loaded, migrated text; a text the records cannot hold is a load error.</summary>
    IPromise<Savegame, ILoadError> Create(SavegameJsonObject json);

    /// <summary>The document a new player starts with.</summary>
    Savegame CreateNew();
}
