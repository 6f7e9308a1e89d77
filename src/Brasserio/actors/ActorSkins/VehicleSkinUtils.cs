namespace Brasserio.Features.ActorSkins;

public static class VehicleSkinUtils
{
    // Every guest's spawn asks; looking the name up beats naming every car to compare.
    private static readonly Dictionary<string, VehicleSkin> ByName = Names();

    /// <summary>The car of exactly that name ("Car01" … "Car15"); the comparison is case-sensitive.</summary>
    public static VehicleSkin GetVehicleSkin(string? name)
    {
        if (name is not null && ByName.TryGetValue(name, out var skin)) return skin;
        throw new ArgumentException($"No vehicle skin is called \"{name}\".", nameof(name));
    }

    private static Dictionary<string, VehicleSkin> Names()
    {
        var names = new Dictionary<string, VehicleSkin>(StringComparer.Ordinal);
        foreach (var skin in Enum.GetValues<VehicleSkin>()) names.TryAdd(skin.ToString(), skin);
        return names;
    }
}
