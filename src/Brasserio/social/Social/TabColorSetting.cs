using Brasserio.Engine;

namespace Brasserio.Features.Social;

/// <summary>A hub tab's background, left to right, and its frame.</summary>
public sealed record TabColorSetting(Rgba LeftGradientColor, Rgba RightGradientColor, Rgba FrameColor);
