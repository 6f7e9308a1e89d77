using System.Diagnostics.CodeAnalysis;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Tests.Shop.IapPackages;

/// <summary>A real-money package as the shop's readers see it, its rewards and purchasability set by the test.</summary>
internal sealed class FakeIapPackage(IapId id, params IRewardItem[] rewards) : IIapPackageModifier, IAvailabilityStrategy
{
    private readonly Subject<Unit> _rewardsChanged = new();

    public ReactiveProperty<bool> Purchasable { get; } = new(true);
    public ReactiveProperty<bool> Owned { get; } = new(false);
    public List<IapId> Bought { get; } = [];
    public IapId IapId => id;
    public ProductType ProductType => ProductType.Consumable;
    public IRewardItem[] RewardItems { get; private set; } = rewards;
    public ReadOnlyReactiveProperty<string> LocalizedPrice { get; } = new ReactiveProperty<string>("$4.99");
    public ReadOnlyReactiveProperty<bool> IsOwned => Owned;
    public ReadOnlyReactiveProperty<bool> IsAvailable => Purchasable;
    public ReadOnlyReactiveProperty<bool> CanPurchase => Purchasable;
    public Observable<Unit> OnPackagePurchased => Observable.Never<Unit>();
    public Observable<Unit> OnRewardItemsChanged => _rewardsChanged;
    public IAvailabilityStrategy AvailabilityStrategy => this;
    public void Purchase() => Bought.Add(id);

    /// <summary>As an A/B test changes a package's rewards.</summary>
    public void SetRewardItems(IRewardItem[] rewardItems)
    {
        RewardItems = rewardItems;
        _rewardsChanged.OnNext(Unit.Default);
    }
}

/// <summary>A collection of fake packages; an id it lacks throws, as the game's does, and every id asked for is noted.</summary>
internal sealed class FakeIapPackages(params FakeIapPackage[] packages) : IIapPackageCollectionProvider
{
    private readonly Func<IapId, FakeIapPackage?> _find = id => packages.FirstOrDefault(p => p.IapId == id);

    /// <summary>Answers every id with a package of its own, made on first ask.</summary>
    public static FakeIapPackages Any(Func<IapId, FakeIapPackage> make) => new(make);

    private FakeIapPackages(Func<IapId, FakeIapPackage> make) : this() => _find = make;

    public List<IapId> Asked { get; } = [];
    public IReadOnlyList<IIapPackageProvider> Providers => packages;
    public IReadOnlyList<IIapPackageModifier> Modifiers => packages;

    public IIapPackageModifier Item(IapId id)
    {
        Asked.Add(id);
        return _find(id) ?? throw new KeyNotFoundException($"No package {id}.");
    }

    public IIapPackageModifier GetModifier(IapId id) => Item(id);

    public bool TryGetModifier(IapId id, [NotNullWhen(true)] out IIapPackageModifier? package)
    {
        package = _find(id);
        return package is not null;
    }
}
