namespace Brasserio.Features.Customization;

/// <summary>A whole avatar: one slot for every slot type, <see cref="AvatarSkinSlotType.None"/> included.</summary>
public interface IAvatarCustomizationProvider
{
    /// <summary>The slot of <paramref name="slotType"/>, passing changes on to its followers; fails outside the enumeration.</summary>
    IAvatarSkinSlotModifier this[AvatarSkinSlotType slotType] { get; }

    /// <summary>The saved slots first, then the in-memory ones, each group in ascending slot order.</summary>
    IReadOnlyList<IAvatarSkinSlotModifier> SkinSlots { get; }
}
