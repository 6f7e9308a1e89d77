/*
 * Maps the stars progress to an idle factor through the data's lookup, again at each change.
 */
using Brasserio.Features.Idle.Data;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>The idle factor of the current restaurant, following its stars progress.</summary>
public sealed class IdleCashConstraintsModel : AbstractDisposableFeature, IIdleCashConstraintsProvider
{
    public IdleCashConstraintsModel(IStarsCollectionProvider stars, IIdleCashData data)
    {
        // Current is read once, so the model keeps following the stars that are current at
        // construction.
        var progress = stars.Current.TotalStarsProgress;
        // The initial value is looked up directly, so IdleFactor never starts at a placeholder 0.
        IdleFactor = progress.Select(data, static (p, d) => d.GetIdleCashFactor(p))
            .ToReadOnlyReactiveProperty(data.GetIdleCashFactor(progress.CurrentValue)).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> IdleFactor { get; }
}
