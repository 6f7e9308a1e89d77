using Brasserio.Features.EventSeasons;

namespace Brasserio.Features.EventSeasons.Persistence;

public sealed class EventSeasonMetaSavegame
{
    public int Id;
    public EventSeasonTheme Theme;
    public int RewardVariant;
    public DateTime AnnounceAtUtc = DateTime.MinValue;
    public DateTime StartAtUtc = DateTime.MinValue;
    public DateTime EndAtUtc = DateTime.MinValue;
    public double Points;
    public bool HasSeenStartedPopup;
    public bool HasSeenEndedPopup;
    public bool HasOpenedSeasonPanelOnce;

    /// <summary>Whether the pass's points were added to this season; absent (null) in savegames from before it was kept.</summary>
    public bool? HasReceivedPassPoints;
}
