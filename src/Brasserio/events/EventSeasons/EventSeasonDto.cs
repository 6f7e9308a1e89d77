namespace Brasserio.Features.EventSeasons;

/// <summary>The backend's description of a live event season: what its savegame sub-tree is made from.</summary>
public sealed class EventSeasonDto
{
    public int Id { get; set; }
    public EventSeasonTheme Theme { get; set; }
    public int RewardVariant { get; set; }

    /// <summary>The oldest client version the event is made for; read, not acted on.</summary>
    public Version? MinVersion { get; set; }

    public DateTime AnnounceAtUtc { get; set; }
    public DateTime StartAtUtc { get; set; }
    public DateTime EndAtUtc { get; set; }
}
