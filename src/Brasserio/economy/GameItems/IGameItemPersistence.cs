namespace Brasserio.Features.GameItems.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IGameItemPersistence
{
    GameItemSavegame Savegame { get; }
}
