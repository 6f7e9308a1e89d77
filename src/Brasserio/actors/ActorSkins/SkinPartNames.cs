using System.Collections.Concurrent;

namespace Brasserio.Features.ActorSkins;

/// <summary>
/// A skin's part names ("Guest03" and "_Front" make "Guest03_Front"), each written once: every spawn and every car asks
/// for them, and the skins are a short fixed list.
/// </summary>
public static class SkinPartNames
{
    private static readonly ConcurrentDictionary<(string Skin, string Part), string> Names = new();

    public static string Of(string skin, string part) => Names.GetOrAdd((skin, part), static key => key.Skin + key.Part);
}
