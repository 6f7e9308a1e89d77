using R3;

namespace Brasserio.Features.Customization;

/// <summary>One slot of an avatar: the attachment on show (perhaps a preview) and the one kept.</summary>
public interface IAvatarSkinSlotProvider
{
    bool IsGameItem { get; }

    /// <summary>The kept attachment changed since the last customization report.</summary>
    bool HasPermanentChange { get; }

    AvatarSkinSlotType SkinSlotType { get; }

    /// <summary>What the slot shows: a preview, or the kept attachment.</summary>
    ReadOnlyReactiveProperty<int> AttachmentId { get; }

    /// <summary>What the player keeps and other players see.</summary>
    ReadOnlyReactiveProperty<int> PersistentAttachmentId { get; }
}
