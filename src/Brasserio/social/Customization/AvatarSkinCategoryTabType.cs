namespace Brasserio.Features.Customization;

/// <summary>The category tabs of the avatar editor.</summary>
public enum AvatarSkinCategoryTabType
{
    None = 0,
    DNA = 1,
    Hair = 2,
    Clothes = 3,
    Other = 4,
}
