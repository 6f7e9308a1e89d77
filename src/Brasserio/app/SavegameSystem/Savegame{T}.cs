namespace Brasserio.Features.SavegameSystem;

/// <summary>A document over any data tree, with the same JSON shape as <see cref="Savegame"/>.</summary>
public sealed class Savegame<T> : ISavegame<T>
{
    public string Id { get; set; } = string.Empty;
    public int Version { get; set; }
    public T Data { get; set; } = default!;
}
