using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages.Data;

namespace Brasserio.Features.IapPackages;

/// <summary>A real-money package of the catalogue.</summary>
public interface IIapPackage : IPurchasablePackage<IapId>
{
    bool IsEventIap { get; }
    bool IsEventSeasonIap { get; }

    /// <summary>Never shown on its own: only sold in place of another package.</summary>
    bool IsSilent { get; }

    IapProductData IapProductData { get; }
}
