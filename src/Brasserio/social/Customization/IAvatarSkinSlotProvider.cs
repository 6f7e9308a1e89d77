using R3;

namespace Brasserio.Features.Customization;

/// <summary>One slot of an avatar: whether it holds a game item, and its saved attachment (not a preview).</summary>
public interface IAvatarSkinSlotProvider
{
    bool IsGameItem { get; }
    AvatarSkinSlotType SkinSlotType { get; }
    ReadOnlyReactiveProperty<int> PersistentAttachmentId { get; }
}
