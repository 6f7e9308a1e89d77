namespace Brasserio.Features.Customization;

/// <summary>An avatar as its editor keeps it: the skin slots in their fixed order.</summary>
public interface IAvatarCustomizationProvider
{
    IReadOnlyList<IAvatarSkinSlotProvider> SkinSlots { get; }
}
