using System.Numerics;
using Brasserio.Engine;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.DecorativeCars;

/// <summary>What a restaurant's movable decoration looks like; a restaurant without one has no movable decorations.</summary>
public sealed record MovableDecorationTemplate(string Name, Rgba Body, Rgba Lights, Vector2 Size)
{
    /// <summary>The restaurants whose skies have something drifting across them.</summary>
    public static MovableDecorationTemplate? For(RestaurantId restaurantId) => restaurantId.AsDataSafeId() switch
    {
        RestaurantId.Diner => new("Balloon", Palette.Accent, Palette.HeadLight, new(48f, 60f)),
        RestaurantId.Chinese => new("Lantern", Palette.ClothesRed, Palette.LampLight, new(36f, 48f)),
        RestaurantId.SakuraSprings => new("Kite", Palette.ClothesPink, Palette.HeadLight, new(44f, 44f)),
        _ => null,
    };
}
