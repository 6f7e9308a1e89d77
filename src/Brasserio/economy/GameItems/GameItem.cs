namespace Brasserio.Features.GameItems.Data;

/// <summary>One item of the game item table.</summary>
public sealed record GameItem(int Id, GameItemType GameItemType, int SubType, bool IsEnabledInRegular, bool IsEnabledInEvent);
