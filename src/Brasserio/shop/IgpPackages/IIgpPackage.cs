using Brasserio.Features.Currencies;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.IgpPackages;

/// <summary>A package sold for a currency the player holds.</summary>
public interface IIgpPackage : IPurchasablePackage<IgpId>
{
    double Cost { get; }
    CurrencyType CurrencyType { get; }
}
