namespace Brasserio.Features.SavegameSystem.Serialization;

/// <summary>An integer grid position as savegame records store it.</summary>
public readonly record struct Vector2Int(int X, int Y);
