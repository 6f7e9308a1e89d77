using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Boosts;

/// <summary>The neutral permanent boost: a stat that nothing boosts.</summary>
public sealed class DefaultPermanentBoostFactorModel : AbstractDisposableFeature, IBoostFactorProvider
{
    public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
    public ReadOnlyReactiveProperty<double> Factor { get; } = new ReactiveProperty<double>(1);
}
