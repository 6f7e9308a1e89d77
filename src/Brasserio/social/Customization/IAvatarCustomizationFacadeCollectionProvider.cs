namespace Brasserio.Features.Customization;

public interface IAvatarCustomizationFacadeCollectionProvider
{
    /// <summary>Every avatar item, in the game-item collection's order.</summary>
    IReadOnlyList<IAvatarCustomizationFacade> All { get; }

    /// <summary>The item that puts <paramref name="attachmentId"/> into <paramref name="slotType"/>; fails when there is none.</summary>
    IAvatarCustomizationFacade this[AvatarSkinSlotType slotType, int attachmentId] { get; }

    bool TryGet(AvatarSkinSlotType slotType, int attachmentId, out IAvatarCustomizationFacade facade);
}
