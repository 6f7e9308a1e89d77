using Brasserio.Engine.Skeletons.Avatars;

namespace Brasserio.Features.Customization.Skins;

/// <summary>One skeleton slot of a skin model: its template attachment, where it sits, and the attachment id last put into it.</summary>
public sealed class CustomSkinSlot
{
    private CustomSkinSlot(AvatarAttachment templateAttachment, int slotIndex)
    {
        TemplateAttachment = templateAttachment;
        SlotIndex = slotIndex;
    }

    public AvatarAttachment TemplateAttachment { get; }
    public string TemplateAttachmentName => TemplateAttachment.Name;
    public int SlotIndex { get; }

    /// <summary>-1 until the slot is first remapped.</summary>
    public int LastAppliedAttachmentId { get; set; } = -1;

    public static CustomSkinSlot Create(string slotName, AvatarSkeletonData skeleton, AvatarSkin? templateSkin, string templateSkinName)
    {
        var slot = skeleton.FindSlot(slotName) ?? throw new ArgumentOutOfRangeException(nameof(slotName), slotName, $"No template slot: {slotName} on {templateSkinName}");
        var index = skeleton.FindSlotIndex(slot.Name);
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(slotName), index, $"Slot index was invalid: {index}");
        var template = templateSkin?.GetAttachment(index, slot.SetupAttachmentName)
            ?? throw new ArgumentOutOfRangeException(nameof(templateSkin), slotName, $"Template attachment was null for {slotName} and skin {templateSkinName}");
        return new CustomSkinSlot(template, index);
    }
}
