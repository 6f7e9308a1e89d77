namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>Something about the player's savegame they must be told once, in the game.</summary>
public abstract record SavegameNotice;
