namespace Brasserio.Features.SavegameSystem;

/// <summary>What created the savegame and when it was last saved; travels in the clear beside the packed data.</summary>
public sealed class MetaDataSavegame
{
    public DateTime CreatedAtUtc = DateTime.MinValue;
    public DateTime UpdatedAtUtc = DateTime.MinValue;
    public string ClientVersionCreatedAt = string.Empty;
    public string ClientBuildCreatedAt = string.Empty;
    public string ClientVersion = string.Empty;
    public string ClientBuild = string.Empty;
    public long PlayTimeTicks;
}
