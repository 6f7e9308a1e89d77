namespace Brasserio.Features.Customization.Data;

public interface IAvatarCustomizationData
{
    double GetCost(int subType);
    bool GetIsGameItem(AvatarSkinSlotType slotType);
}
