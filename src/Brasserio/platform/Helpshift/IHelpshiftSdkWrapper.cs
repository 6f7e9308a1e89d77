/*
 * Sets out the calls that install the desk, open its screens and pass on language and push data.
 */
namespace Brasserio.Services.Helpshift;

/// <summary>The support desk's SDK, one call each.</summary>
public interface IHelpshiftSdkWrapper
{
    void Install(string platformId, string domainName, IReadOnlyDictionary<string, object> extraConfig);
    /// <summary>
    /// The calls here return nothing, so a count asked for through RequestUnreadMessageCount can
    /// only come back through this listener.
    /// </summary>
    void SetHelpshiftEventsListener(IHelpshiftEventsListener listener);
    void SetSDKLanguage(string isoLanguageCode);
    void RegisterPushToken(string token);
    void RequestUnreadMessageCount(bool shouldFetchFromServer);
    void HandlePushNotification(IReadOnlyDictionary<string, object> data);
    void ShowConversation(IReadOnlyDictionary<string, object> data);
    void ShowFaq(IReadOnlyDictionary<string, object> data);
}
