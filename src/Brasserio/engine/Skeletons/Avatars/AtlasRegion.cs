namespace Brasserio.Engine.Skeletons.Avatars;

/// <summary>A rectangle of an atlas texture, in the texture's pixels.</summary>
public readonly record struct AtlasRegion(ITexture Texture, RectF Source);
