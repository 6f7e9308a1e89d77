using Brasserio.Features.Currencies;

namespace Brasserio.Features.Customization.Data;

/// <summary>The avatar item table, by item id (which is also the item's game-item sub type).</summary>
public interface IAvatarCustomizationData
{
    AvatarSkinSlotType GetSkinSlotType(int id);
    int GetAttachmentId(int id);
    CurrencyType GetCurrencyType(int id);
    double GetCost(int id);
    int GetSortWeight(int id);

    /// <summary>Any item dresses this slot: the slot is saved and owned as game items.</summary>
    bool GetIsGameItem(AvatarSkinSlotType slotType);

    /// <summary>An item puts this attachment into this slot.</summary>
    bool IsItem(AvatarSkinSlotType slotType, int attachmentId);
}
