/*
 * Gives the shared bonus view the instant clean's panel name and ad location.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.Panels;

namespace Brasserio.Features.InstantClean;

public sealed class InstantCleanView(PanelCanvas canvas) : InstantBonusView(canvas, "InstantCleanPanel", AdLocation.InstantClean);
