using Brasserio.Engine.Skeletons.Avatars;

namespace Brasserio.Engine.Skeletons;

/// <summary>
/// The skeleton every actor shares, with all its skins by name. It stands for the skeletal animation runtime the
/// game has no licence for: skins are colour sets and clips are poses drawn from shapes.
/// </summary>
public sealed class SkeletonData
{
    public const string FrontSuffix = "_Front";
    public const string BackSuffix = "_Back";

    private readonly Dictionary<string, SkeletonSkin> _skins = new(StringComparer.Ordinal);

    /// <summary>A person's base skin: adds its front and its back.</summary>
    public SkeletonData AddPerson(string baseName, Rgba clothes, Rgba hair, Rgba accent, Rgba? skinTone = null, HeadFeature feature = HeadFeature.None)
    {
        var tone = skinTone ?? Palette.Skin;
        Add(new SkeletonSkin(baseName + FrontSuffix, SkeletonBody.Person, clothes, hair, accent, IsBack: false) { SkinTone = tone, Feature = feature });
        Add(new SkeletonSkin(baseName + BackSuffix, SkeletonBody.Person, clothes, hair, accent, IsBack: true) { SkinTone = tone, Feature = feature });
        return this;
    }

    /// <summary>A car's base skin, seen from the front and from behind.</summary>
    public SkeletonData AddCar(string baseName, Rgba paint)
    {
        Add(new SkeletonSkin(baseName + FrontSuffix, SkeletonBody.Car, paint, Palette.WindowGlass, Palette.Porcelain, IsBack: false));
        Add(new SkeletonSkin(baseName + BackSuffix, SkeletonBody.Car, paint, Palette.WindowGlass, Palette.Porcelain, IsBack: true));
        return this;
    }

    /// <summary>A food box's skin: its carton, its lid flaps and its band.</summary>
    public SkeletonData AddFoodBox(string name, Rgba carton, Rgba flaps, Rgba band)
    {
        Add(new SkeletonSkin(name, SkeletonBody.FoodBox, carton, flaps, band, IsBack: false));
        return this;
    }

    /// <summary>An avatar's skin, drawn from its attachments; a skin of that name already there is replaced.</summary>
    public SkeletonData SetAvatar(string name, AvatarSkeletonData skeleton, AvatarSkin skin, bool isBack)
    {
        _skins[name] = new SkeletonSkin(name, SkeletonBody.Avatar, Palette.Clear, Palette.Clear, Palette.Clear, isBack) { AvatarSkeleton = skeleton, Avatar = skin };
        return this;
    }

    /// <summary>Takes the avatar's skin out again, unless another has taken its name since.</summary>
    public void RemoveAvatar(string name, AvatarSkin skin)
    {
        if (_skins.TryGetValue(name, out var current) && ReferenceEquals(current.Avatar, skin)) _skins.Remove(name);
    }

    public IReadOnlyCollection<string> SkinNames => _skins.Keys;

    /// <summary>The skin of that exact name; null when the skeleton has none (the runtime then draws nothing).</summary>
    public SkeletonSkin? FindSkin(string? name) => name is not null && _skins.TryGetValue(name, out var skin) ? skin : null;

    private void Add(SkeletonSkin skin)
    {
        if (!_skins.TryAdd(skin.Name, skin)) throw new ArgumentException($"The skeleton already has a skin \"{skin.Name}\".", nameof(skin));
    }
}
