using Brasserio.Features.InstantBonuses;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;

namespace Brasserio.Features.TimeSkip;

/// <summary>The time skip offer; its button's own label says whether the skip costs a video ("Watch" with its mark) or is claimed.</summary>
public sealed class TimeSkipPanelView(PanelCanvas canvas) : InstantBonusView(canvas, "TimeSkipPanel", AdLocation.InstantSunrise);
