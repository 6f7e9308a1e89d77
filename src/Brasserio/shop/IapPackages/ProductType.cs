namespace Brasserio.Features.IapPackages;

/// <summary>How a store product is sold; no package of this game is a subscription.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
