namespace Brasserio.Contracts.Support;

/// <summary>How many of support's replies the player has not read.</summary>
public sealed record CountAnswer(long Count);
