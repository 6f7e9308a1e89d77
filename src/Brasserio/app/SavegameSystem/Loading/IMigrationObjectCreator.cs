/*
 * Turns a loaded savegame's text into the JSON tree that the migrations edit.
 */
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Loading;

public interface IMigrationObjectCreator
{
    IPromise<MigrationObject, ILoadError> Create(SavegameJsonObject json);
}
