/*
 * Binds the shared instant bonus view to this feature's panel name and ad location.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.Panels;

namespace Brasserio.Features.InstantCustomers;

public sealed class InstantCustomersView(PanelCanvas canvas) : InstantBonusView(canvas, "InstantCustomersPanel", AdLocation.InstantCustomers);
