using Brasserio.Packages.Injection;

namespace Brasserio.Features.Customization;

/// <summary>An avatar's slot objects joined into one dictionary, each behind its facade; what both avatar models hold.</summary>
public sealed class AvatarSkinSlots
{
    private readonly Dictionary<AvatarSkinSlotType, IAvatarSkinSlotModifier> _facades = new(EnumEquality<AvatarSkinSlotType>.Instance);

    /// <param name="slots">The saved slots first, then the in-memory ones, each group in ascending slot order.</param>
    public AvatarSkinSlots(IReadOnlyList<IAvatarSkinSlotModifier> slots,
        IFactory<IAvatarSkinSlotModifier, IReadOnlyDictionary<AvatarSkinSlotType, IAvatarSkinSlotModifier>, IAvatarSkinSlotModifier> facades)
    {
        var bySlot = slots.ToDictionary(slot => slot.SkinSlotType);
        var list = new List<IAvatarSkinSlotModifier>(slots.Count);
        // A leading slot's facade sets its followers as it is made, so after the loop every follower wears its leader's attachment.
        foreach (var slot in slots)
        {
            var facade = facades.Create(slot, bySlot);
            _facades[slot.SkinSlotType] = facade;
            list.Add(facade);
        }
        All = list;
    }

    public IReadOnlyList<IAvatarSkinSlotModifier> All { get; }

    public IAvatarSkinSlotModifier this[AvatarSkinSlotType slotType] =>
        _facades.TryGetValue(slotType, out var facade) ? facade : throw new KeyNotFoundException($"The avatar has no slot {(int)slotType}.");

    public static IEnumerable<AvatarSkinSlotType> Ascending => Enum.GetValues<AvatarSkinSlotType>().Order();
}
