using System.Numerics;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Shop;

namespace Brasserio.Features.LargeShopItems;

/// <summary>One large card of the shop: the package it shows, where, on which template, and that template's fields.</summary>
/// <param name="Titles">How many title fields the card has; every one shows the same title.</param>
/// <param name="Boxes">How many reward boxes a card that lists its rewards has.</param>
/// <param name="ValueTag">The value a combo pack's banner shows.</param>
public sealed record LargeShopItemDesign(IapId IapId, ShopSection Section, LargeShopItemKind Kind, Vector2 Size, int Titles = 1, int Boxes = 0, double ValueTag = 0);
