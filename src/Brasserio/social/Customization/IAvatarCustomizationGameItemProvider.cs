using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.Customization;

/// <summary>An avatar item as a game item: what it dresses, what it costs, whether the player owns it.</summary>
public interface IAvatarCustomizationGameItemProvider : IGameItemProvider
{
    AvatarSkinSlotType SkinSlotType { get; }
    int AttachmentId { get; }
    CurrencyType CurrencyType { get; }
    double Cost { get; }
    int SortWeight { get; }
    ReadOnlyReactiveProperty<bool> IsOwned { get; }
}
