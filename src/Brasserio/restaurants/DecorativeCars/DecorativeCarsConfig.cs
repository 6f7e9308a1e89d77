using Brasserio.Engine.Ui;
using Brasserio.Features.ActorSkins;

namespace Brasserio.Features.DecorativeCars;

/// <summary>How often and how fast the street cars pass, and the flat look of each car skin for parked cars.</summary>
public sealed class DecorativeCarsConfig
{
    private readonly IReadOnlyList<CarSpriteItem> _carSprites;

    public DecorativeCarsConfig(IReadOnlyList<CarSpriteItem> carSprites) => _carSprites = carSprites;

    public static DecorativeCarsConfig Default { get; } = new(
        Enum.GetValues<VehicleSkin>().Where(s => s != default).Select(s => new CarSpriteItem(s, UiSprite.Rounded(Engine.Palette.CarSilver))).ToArray())
    {
        MinSpawnIntervalSeconds = 4f, MaxSpawnIntervalSeconds = 12f, Speed = 160f,
    };

    public float MinSpawnIntervalSeconds { get; init; }
    public float MaxSpawnIntervalSeconds { get; init; }
    /// <summary>World units a second.</summary>
    public float Speed { get; init; }

    public UiSprite GetCarSprite(VehicleSkin vehicleSkin)
    {
        foreach (var item in _carSprites)
            if (item.VehicleSkin == vehicleSkin) return item.Sprite;
        throw new ArgumentException($"No car sprite for vehicle skin: {vehicleSkin}", nameof(vehicleSkin));
    }

    public sealed record CarSpriteItem(VehicleSkin VehicleSkin, UiSprite Sprite);
}
