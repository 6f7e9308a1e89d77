using Brasserio.Features.DataPlatform;

namespace Brasserio.Services.Brindle.VersionDesync;

/// <summary>A desync event as analytics receives it, with the versions of the packages involved.</summary>
public sealed record SavegameVersionDesyncPayload(int TotalStarted, int TotalEnded, string LastFailureLog, string BrindleVersion,
    string CloudSaveVersion, string CloudSaveDataEventsVersion) : IDataPlatformPayload
{
    public const string EventName = "BrindleSavegameVersionDesync";

    public string GetEventName() => EventName;
}
