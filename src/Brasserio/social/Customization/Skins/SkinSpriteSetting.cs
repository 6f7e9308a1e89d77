namespace Brasserio.Features.Customization.Skins;

/// <summary>One attachment's images for each skin colour; position = skin id.</summary>
public sealed record SkinSpriteSetting(IReadOnlyList<SpriteSetting> SpriteSettings);
