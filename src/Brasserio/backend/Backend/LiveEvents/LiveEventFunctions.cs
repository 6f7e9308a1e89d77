namespace Brasserio.Services.Backend.LiveEvents;

/// <summary>The cloud-script functions that tell which live event of each kind is scheduled now.</summary>
public static class LiveEventFunctions
{
    public const string GetActiveEventRestaurant = "getActiveEventRestaurant";
    public const string GetActiveEventSeason = "getActiveEventSeason";
    public const string GetActiveEventFestival = "getActiveEventFestival";
}
