/*
 * Gives a temporary boost without effect: its factor is 1 and is exposed read-only, so consumers
 * need no null case.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Boosts;

/// <summary>The neutral temporary boost.</summary>
public sealed class DefaultTemporaryBoostFactorModel : AbstractDisposableFeature, IBoostFactorProvider
{
    public BoostFactorType BoostFactorType => BoostFactorType.Temporary;
    public ReadOnlyReactiveProperty<double> Factor { get; } = new ReactiveProperty<double>(1);
}
