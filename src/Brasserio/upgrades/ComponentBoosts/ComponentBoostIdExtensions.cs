using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.ComponentBoosts;

public static class ComponentBoostIdExtensions
{
    /// <summary>The icon in front of a boost's percentage: what the boosted components raise.</summary>
    public static string ToInlineSprite(this ComponentBoostId id) => id switch
    {
        ComponentBoostId.Tables or ComponentBoostId.Seats or ComponentBoostId.ChoppingStations or ComponentBoostId.KitchenCupboards
            or ComponentBoostId.KitchenOvens or ComponentBoostId.Fridges or ComponentBoostId.Freezers or ComponentBoostId.ShowCookingTop
            or ComponentBoostId.KaraokeMachines or ComponentBoostId.Sinks or ComponentBoostId.Ventilation or ComponentBoostId.BarDrinks
            or ComponentBoostId.DiningCondiments or ComponentBoostId.ShowCookingFood or ComponentBoostId.CafeDrinks
            or ComponentBoostId.DiningDrinks or ComponentBoostId.DiningPlates or ComponentBoostId.BathroomDecorations
            or ComponentBoostId.BarDecorations or ComponentBoostId.ShowCookingDecorations or ComponentBoostId.KaraokeDecorations => InLineSprite.Cash,
        ComponentBoostId.LobbyDesks or ComponentBoostId.Vacuums or ComponentBoostId.LobbyPhones or ComponentBoostId.LobbyComputers
            or ComponentBoostId.LobbyDecorations => InLineSprite.Clock,
        ComponentBoostId.BigGenerators or ComponentBoostId.SmallGenerators => InLineSprite.Power,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, null),
    };
}
