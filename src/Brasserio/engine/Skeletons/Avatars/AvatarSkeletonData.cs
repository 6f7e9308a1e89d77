namespace Brasserio.Engine.Skeletons.Avatars;

/// <summary>
/// An avatar skeleton: its slots in drawing order (back to front) and its template skins, which hold each slot's
/// attachment with its placement and no image yet.
/// </summary>
public sealed class AvatarSkeletonData
{
    public const string DefaultSkinName = "default";
    public const string BaseSkinName = "Base";

    private readonly List<AvatarSkeletonSlot> _slots = [];
    private readonly Dictionary<string, AvatarSkin> _skins = new(StringComparer.Ordinal);

    public AvatarSkeletonData(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<AvatarSkeletonSlot> Slots => _slots;

    /// <summary>Adds a slot at the front, its template attachment in the named template skin.</summary>
    public AvatarSkeletonData AddSlot(string name, AvatarBone bone, string templateSkin = DefaultSkinName)
    {
        if (FindSlotIndex(name) >= 0) throw new ArgumentException($"The skeleton {Name} already has a slot \"{name}\".", nameof(name));
        var slot = new AvatarSkeletonSlot(name, bone, name);
        _slots.Add(slot);
        if (!_skins.TryGetValue(templateSkin, out var skin)) _skins[templateSkin] = skin = new AvatarSkin(templateSkin);
        skin.SetAttachment(_slots.Count - 1, slot.SetupAttachmentName, new AvatarAttachment(slot.SetupAttachmentName, bone, AvatarSprite.VoidIngame));
        return this;
    }

    public AvatarSkeletonSlot? FindSlot(string name) => _slots.Find(s => s.Name == name);

    public int FindSlotIndex(string name) => _slots.FindIndex(s => s.Name == name);

    public AvatarSkin? FindSkin(string name) => _skins.GetValueOrDefault(name);
}
