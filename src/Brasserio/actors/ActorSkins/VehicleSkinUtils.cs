namespace Brasserio.Features.ActorSkins;

public static class VehicleSkinUtils
{
    /// <summary>The car of exactly that name ("Car01" … "Car15"); the comparison is case-sensitive.</summary>
    public static VehicleSkin GetVehicleSkin(string? name)
    {
        foreach (var skin in Enum.GetValues<VehicleSkin>())
            if (string.Equals(skin.ToString(), name, StringComparison.Ordinal)) return skin;
        throw new ArgumentException($"No vehicle skin is called \"{name}\".", nameof(name));
    }
}
