using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.GameItems.Persistence;

/// <summary>One owned game item.</summary>
public sealed class GameItemPersistence(GameItemSavegame savegame) : IGameItemPersistence
{
    public GameItemSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a GameItemPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<GameItemSavegame, GameItemPersistence>(scope);
}
