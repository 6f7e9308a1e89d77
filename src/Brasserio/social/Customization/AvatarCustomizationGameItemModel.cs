/*
 * Joins the amount kept by the base game item with the fixed columns of its row in the item table.
 * The constructor copies the row once, so the properties cost no lookup later and do not follow a
 * change in the data. Ownership is not stored separately: it is the base's HasAny.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Customization.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Customization;

/// <summary>One avatar item; its sub type is the item's id in the item table, its amount 1 once owned.</summary>
public sealed class AvatarCustomizationGameItemModel : GameItemModel, IAvatarCustomizationGameItemModifier
{
    public AvatarCustomizationGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints,
        IAvatarCustomizationData data) : base(logger, persistence, constraints)
    {
        // The base constructor has already run, so SubType can serve as the row id. With
        // AvatarCustomizationImporter as the data, an id without a row throws here.
        SkinSlotType = data.GetSkinSlotType(SubType);
        AttachmentId = data.GetAttachmentId(SubType);
        CurrencyType = data.GetCurrencyType(SubType);
        Cost = data.GetCost(SubType);
        SortWeight = data.GetSortWeight(SubType);
    }

    public AvatarSkinSlotType SkinSlotType { get; }
    public int AttachmentId { get; }
    public CurrencyType CurrencyType { get; }
    public double Cost { get; }
    public int SortWeight { get; }
    public ReadOnlyReactiveProperty<bool> IsOwned => HasAny;

    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IAvatarCustomizationData data, IDisposer disposer)
        : GameItemModelFactory<AvatarCustomizationGameItemModel, IAvatarCustomizationData>(logger, constraints, data, disposer, static (l, p, c, d) => new(l, p, c, d));
}
