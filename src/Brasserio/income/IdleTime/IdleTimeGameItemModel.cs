/*
 * Gives an extension item its seconds from the extension table, chosen by subtype, and publishes
 * them through CurrentSeconds only while EffectiveHasAny is true. Restaurant caps add up
 * CurrentSeconds, so a change here moves the cap.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IdleTime.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.IdleTime;

/// <summary>An idle time extension: it counts once while owned and enabled, however many copies are held.</summary>
public sealed class IdleTimeGameItemModel : GameItemModel, IIdleTimeGameItemModifier
{
    public IdleTimeGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints,
        IIdleTimeExtensionsData data) : base(logger, persistence, constraints)
    {
        // Must come before CurrentSeconds, whose starting value and projection both read Seconds.
        // A subtype without a table row throws in the importer, so the item is not created.
        Seconds = data.GetIdleTimeSeconds(IdleTimeExtensionType);
        // The starting value is passed explicitly to match the current ownership.
        CurrentSeconds = EffectiveHasAny.Select(owned => owned ? Seconds : 0)
            .ToReadOnlyReactiveProperty(EffectiveHasAny.CurrentValue ? Seconds : 0).AddTo(Disposer);
    }

    public double Seconds { get; }
    public IdleTimeExtensionType IdleTimeExtensionType => (IdleTimeExtensionType)SubType;
    public ReadOnlyReactiveProperty<double> CurrentSeconds { get; }

    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IIdleTimeExtensionsData data, IDisposer disposer)
        : GameItemModelFactory<IdleTimeGameItemModel, IIdleTimeExtensionsData>(logger, constraints, data, disposer, static (l, p, c, d) => new(l, p, c, d));
}
