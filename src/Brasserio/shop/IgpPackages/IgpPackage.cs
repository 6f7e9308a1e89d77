using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.IgpPackages;

/// <summary>One row of the in-game-currency catalogue with its reward items; it never changes.</summary>
public sealed record IgpPackage(IgpId Id, ProductType ProductType, IRewardItem[] RewardItems, double Cost, CurrencyType CurrencyType) : IIgpPackage;
