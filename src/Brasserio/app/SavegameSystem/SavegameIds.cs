namespace Brasserio.Features.SavegameSystem;

/// <summary>
/// The id of each new savegame: random, or, for a seeded run, drawn from a generator of its own on that seed, so two
/// runs with one seed write the same savegame without shifting the game's own random draws.
/// </summary>
public sealed class SavegameIds
{
    private readonly Random? _seeded;

    public SavegameIds(int? seed = null) => _seeded = seed is { } s ? new Random(s) : null;

    public string Next()
    {
        if (_seeded is null) return Guid.NewGuid().ToString("D");
        Span<byte> bytes = stackalloc byte[16];
        _seeded.NextBytes(bytes);
        // Marked as a random (version 4, variant 1) id, as a fresh one would be.
        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes).ToString("D");
    }
}
