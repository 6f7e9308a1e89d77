namespace Brasserio.Features.LargeShopItems;

/// <summary>Which view template a large shop item uses.</summary>
public enum LargeShopItemKind
{
    Plain,
    Combo,
    Weekly,
    Progression,
    Vertical,
}
