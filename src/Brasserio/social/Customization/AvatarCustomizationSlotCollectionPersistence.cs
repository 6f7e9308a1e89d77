/*
 * Wraps each slot record of the savegame in a persistence object and finds it by slot type. The
 * constructor first completes the savegame from the item table, then builds the index, so a slot
 * that has items can be looked up even if the save did not hold it. The records stay those of the
 * savegame: the wrappers write into them.
 */
using Brasserio.Features.Customization.Data;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Customization.Persistence;

/// <summary>The saved slots by slot type.</summary>
public sealed class AvatarCustomizationSlotCollectionPersistence : IAvatarCustomizationSlotCollectionPersistence
{
    private readonly Dictionary<AvatarSkinSlotType, IAvatarCustomizationSlotPersistence> _slots = new(EnumEquality<AvatarSkinSlotType>.Instance);

    /// <summary>
    /// If the table has items for Face and Hair but the savegame holds only Face, a Hair record
    /// with attachment 0 is added to the savegame itself.
    /// </summary>
    public AvatarCustomizationSlotCollectionPersistence(AvatarCustomizationSlotCollectionSavegame savegame,
        IFactory<AvatarCustomizationSlotSavegame, AvatarCustomizationSlotPersistence> factory, IAvatarCustomizationData data)
    {
        Savegame = savegame;
        // A savegame from before the item table gained a slot gets it with the default attachment.
        foreach (var missing in Enum.GetValues<AvatarSkinSlotType>().Order()
                     .Where(slot => slot != AvatarSkinSlotType.None && data.GetIsGameItem(slot) && savegame.SlotSavegames.All(s => s.AvatarSkinSlotType != slot)).ToList())
            savegame.SlotSavegames.Add(new AvatarCustomizationSlotSavegame { AvatarSkinSlotType = missing });
        // This must come after the missing records are added, or those slots would have no entry.
        // Records of slots that have no items now are indexed too.
        foreach (var record in savegame.SlotSavegames)
        {
            if (!_slots.TryAdd(record.AvatarSkinSlotType, factory.Create(record)))
                throw new InvalidOperationException($"The savegame holds two {nameof(AvatarCustomizationSlotSavegame)}s of slot {record.AvatarSkinSlotType}.");
        }
    }

    public AvatarCustomizationSlotCollectionSavegame Savegame { get; }

    public IReadOnlyDictionary<AvatarSkinSlotType, IAvatarCustomizationSlotPersistence> Slots => _slots;

    /// <summary>
    /// A slot without items may have no record and then throws, so AvatarCustomizationModel asks
    /// only for slots that pass GetIsGameItem.
    /// </summary>
    public IAvatarCustomizationSlotPersistence this[AvatarSkinSlotType slotType] =>
        _slots.TryGetValue(slotType, out var slot) ? slot : throw new KeyNotFoundException($"The savegame holds no avatar slot {slotType}.");
}
