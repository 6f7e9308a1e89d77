using Brasserio.Features.GameItems;

namespace Brasserio.Features.IgpPackages;

public interface IIgpPackageSelectiveModifier : IIgpPackageProvider
{
    /// <summary>Buys the package at its full cost but grants only the chosen items, which must be the package's own.</summary>
    bool Purchase(IRewardItem[] rewardItems);
}
