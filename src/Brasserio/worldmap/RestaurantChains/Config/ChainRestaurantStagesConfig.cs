using Brasserio.Engine;

namespace Brasserio.Features.RestaurantChains.Config;

/// <summary>The stage buildings' two colours: grey for a stage still locked, green for the way already opened.</summary>
public sealed class ChainRestaurantStagesConfig(Rgba lockedColor, Rgba currentColor)
{
    public static ChainRestaurantStagesConfig Default { get; } = new(Palette.PanelBorder, Palette.CashDark);

    public Rgba GrayColor => lockedColor;
    public Rgba GreenColor => currentColor;
}
