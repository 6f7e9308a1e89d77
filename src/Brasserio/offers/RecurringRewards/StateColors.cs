using Brasserio.Engine;

namespace Brasserio.Features.RecurringRewards.Config;

/// <summary>The colours of one day's card in one state.</summary>
public sealed record StateColors(Rgba BackgroundTop, Rgba BackgroundBottom, Rgba FrameTop, Rgba FrameBottom, Rgba Tag, Rgba Rays);
