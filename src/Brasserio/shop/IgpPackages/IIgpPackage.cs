using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.IgpPackages;

public interface IIgpPackage
{
    IgpId Id { get; }
    IRewardItem[] RewardItems { get; }
    double Cost { get; }
    CurrencyType CurrencyType { get; }
}
