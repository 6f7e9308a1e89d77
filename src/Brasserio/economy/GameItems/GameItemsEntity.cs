namespace Brasserio.Features.GameItems.Data;

/// <summary>One row of the game item table: what a savegame's item record is made from.</summary>
public sealed record GameItemsEntity(int Id, GameItemType GameItemType, int SubType);
