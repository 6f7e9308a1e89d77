namespace Brasserio.Engine.Skeletons.Avatars;

/// <summary>The kinds of drawn part an avatar is made of; a part's style picks among the variants of its kind.</summary>
public enum AvatarShape
{
    /// <summary>Draws nothing: the void image.</summary>
    None = 0,
    Head,
    Nose,
    Eyes,
    EyesBlink,
    Pupils,
    Eyebrows,
    Mouth,
    Beard,
    BeardUnder,
    Hair,
    HairUnder,
    Top,
    Sleeve,
    Limb,
    Hand,
    Trousers,
    Hip,
    Skirt,
    Shoe,
    Earrings,
    Necklace,
    Glasses,
    Mask,
    Marks,
    Shadow,
}
