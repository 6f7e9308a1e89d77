using Brasserio.Features.Tabs;

namespace Brasserio.Features.Shop;

/// <summary>The shop's selected tab; none of them before the list shows a section.</summary>
public sealed class ShopTabsSelectionModel() : TabsSelectionModel<ShopSection>(ShopSection.Default), IShopTabsSelectionModifier;
