namespace Brasserio.Features.GameItems.Data;

/// <summary>One row of the game item table: an item that exists, and in which kind of restaurant it counts.</summary>
public sealed record GameItemsEntity(int Id, GameItemType GameItemType, int SubType,
    bool IsEnabledInRegular = true, bool IsEnabledInEvent = true);
