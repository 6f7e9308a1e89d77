using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.Analytics;

/// <summary>Where the player opened the shop from.</summary>
public interface IShopEnteredFromEventBus : IDedicatedEventBus<ShopEnteredFromEventPayload>;
