namespace Brasserio.Services.Attribution;

/// <summary>What the game asks of the attribution layer: set-up switches, start, and events.</summary>
public interface IAttributionSdk
{
    void SetCustomerUserId(string id);
    void SetIsDebug(bool isDebug);
    void AnonymizeUser(bool anonymize);

    /// <summary>Stops sharing the player's data with every partner of the attribution layer.</summary>
    void SetSharingFilterForAllPartners();

    void InitSdk(string devKey, string appId, IAppsFlyerCallbacks callbacks);
    void StartSdk();
    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
