namespace Brasserio.Engine.Skeletons.Avatars;

/// <summary>An avatar skin: for slots of its skeleton, by slot index and attachment name, the attachment shown.</summary>
public sealed class AvatarSkin
{
    private readonly Dictionary<(int SlotIndex, string Name), AvatarAttachment> _attachments = new();

    public AvatarSkin(string name) => Name = name;

    public string Name { get; }

    /// <summary>The texture a repack drew the skin's images into; none for a skin drawn from shapes.</summary>
    public ITexture? Atlas { get; private set; }

    public int Count => _attachments.Count;

    public void SetAttachment(int slotIndex, string name, AvatarAttachment attachment) => _attachments[(slotIndex, name)] = attachment;

    public AvatarAttachment? GetAttachment(int slotIndex, string name) => _attachments.GetValueOrDefault((slotIndex, name));

    public IEnumerable<KeyValuePair<(int SlotIndex, string Name), AvatarAttachment>> Attachments => _attachments;

    /// <summary>A copy under another name whose attachments draw from <paramref name="atlas"/> where it has their region.</summary>
    public AvatarSkin WithAtlas(string name, ITexture? atlas, IReadOnlyDictionary<(int SlotIndex, string Name), RectF> regions)
    {
        var copy = new AvatarSkin(name) { Atlas = atlas };
        foreach (var (key, attachment) in _attachments)
            copy._attachments[key] = atlas is not null && regions.TryGetValue(key, out var source)
                ? attachment with { Region = new AtlasRegion(atlas, source) }
                : attachment;
        return copy;
    }
}
