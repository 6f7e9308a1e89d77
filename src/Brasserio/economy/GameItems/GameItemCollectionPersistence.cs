using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.GameItems.Persistence;

/// <summary>The player's owned game items.</summary>
public sealed class GameItemCollectionPersistence(GameItemCollectionSavegame savegame) : IGameItemCollectionPersistence
{
    public GameItemCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a GameItemCollectionPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<GameItemCollectionSavegame, GameItemCollectionPersistence>(scope);
}
