using System.Globalization;
using Brasserio.Contracts.Support;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Helpshift.Desk;

/// <summary>
/// The desktop's support-desk SDK over our own server: the FAQ and the conversation are the game's panels, a message
/// becomes part of the player's ticket there, and the unread count is the server's count of replies not yet read.
/// </summary>
public sealed class DesktopHelpshiftSdk : IHelpshiftSdkWrapper, ISupportDesk, IDisposable
{
    private static readonly IReadOnlyDictionary<string, object> NoFields = new Dictionary<string, object>();

    private readonly SupportDeskBackend _backend;
    private readonly IHelpshiftWrapperLogger _logger;
    private readonly ReactiveProperty<SupportScreen?> _requested = new(null);
    private readonly ReactiveProperty<IReadOnlyList<SupportDeskMessage>> _messages = new([]);
    private readonly ReactiveProperty<SupportDeskState> _state = new(SupportDeskState.Idle, EnumEquality<SupportDeskState>.Instance);
    private IHelpshiftEventsListener? _listener;
    private IReadOnlyDictionary<string, object> _fields = NoFields;
    private string _language = "";
    private bool _countAsked;
    // Loads under way: a second opening can start before the first one's replies are marked.
    private int _reading;
    // Counts are numbered as asked; an answer is shown only if it is newer than the one shown, and an opening makes
    // every count asked before it old.
    private long _countsAsked;
    private long _newestShown;

    public DesktopHelpshiftSdk(SupportDeskBackend backend, IHelpshiftWrapperLogger logger)
    {
        _backend = backend;
        _logger = logger;
    }

    public bool IsInstalled { get; private set; }
    public string? PushToken { get; private set; }

    public ReadOnlyReactiveProperty<SupportScreen?> RequestedScreen => _requested;
    public ReadOnlyReactiveProperty<IReadOnlyList<SupportDeskMessage>> Messages => _messages;
    public ReadOnlyReactiveProperty<SupportDeskState> State => _state;

    public void Install(string platformId, string domainName, IReadOnlyDictionary<string, object> extraConfig)
    {
        IsInstalled = true;
        _logger.Debug("Support desk {0} installed for {1}.", platformId, domainName);
    }

    public void SetHelpshiftEventsListener(IHelpshiftEventsListener listener)
    {
        _listener = listener;
        // A count asked for before anyone listened is answered now.
        if (_countAsked) RequestUnreadMessageCount(true);
    }

    public void SetSDKLanguage(string isoLanguageCode) => _language = isoLanguageCode;

    // No push service reaches a desktop machine; the token is kept only to say it was registered.
    public void RegisterPushToken(string token) => PushToken = token;

    public void RequestUnreadMessageCount(bool shouldFetchFromServer)
    {
        // While the conversation is being read, a count could still see its replies unread: it is asked for once they are marked.
        if (_listener is null || !_backend.HasPlayer || _reading > 0)
        {
            _countAsked = true;
            return;
        }
        _countAsked = false;
        // Two counts in flight may come back in either order: the older answer, or one asked before the conversation was
        // last opened (which may still see its replies unread), would put back a count already past.
        var asked = ++_countsAsked;
        _backend.Unread(answer =>
            {
                if (asked <= _newestShown) return;
                _newestShown = asked;
                Report(HelpshiftEvents.ReceivedUnreadMessageCount,
                    new Dictionary<string, object?> { [HelpshiftEvents.KeyCount] = answer.Count, [HelpshiftEvents.KeyFromCache] = false });
            },
            error => _logger.Debug("The unread count was not fetched: {0}", error.ErrorMessage));
    }

    public void HandlePushNotification(IReadOnlyDictionary<string, object> data) { }

    public void ShowConversation(IReadOnlyDictionary<string, object> data)
    {
        _fields = FieldsOf(data);
        _newestShown = _countsAsked;
        _requested.Value = SupportScreen.Conversation;
        Report(HelpshiftEvents.WidgetToggle, new Dictionary<string, object?> { [HelpshiftEvents.KeyVisible] = true });
        Load();
    }

    public void ShowFaq(IReadOnlyDictionary<string, object> data)
    {
        _fields = FieldsOf(data);
        _requested.Value = SupportScreen.Faq;
    }

    public void ScreenShown() => _requested.Value = null;

    public void Send(string text)
    {
        if (string.IsNullOrWhiteSpace(text) || _state.Value == SupportDeskState.Sending) return;
        _state.Value = SupportDeskState.Sending;
        _backend.Post(text, _language, _fields, answer =>
        {
            _messages.Value = [.. _messages.Value, MessageOf(answer.Message)];
            _state.Value = SupportDeskState.Idle;
        }, Failed);
    }

    public void Dispose()
    {
        _requested.Dispose();
        _messages.Dispose();
        _state.Dispose();
    }

    // Reading the conversation reads its replies: the server counts them as read only once they arrived here.
    private void Load()
    {
        _state.Value = SupportDeskState.Loading;
        _reading++;
        _backend.Conversation(answer =>
        {
            _messages.Value = [.. answer.Messages.Select(MessageOf)];
            _state.Value = SupportDeskState.Idle;
            // Only these: a reply written since is still to be read.
            _backend.MarkRead(answer.Messages, _ => DoneReading(), error =>
            {
                _logger.Debug("The replies were not marked read: {0}", error.ErrorMessage);
                DoneReading();
            });
        }, error =>
        {
            Failed(error);
            DoneReading();
        });
    }

    private void DoneReading()
    {
        _reading--;
        if (_countAsked) RequestUnreadMessageCount(true);
    }

    private void Failed(PlayFabError error)
    {
        _state.Value = error.HttpCode == 413 ? SupportDeskState.TooLong
            : error.Error is PlayFabErrorCode.ConnectionError or PlayFabErrorCode.NotLoggedIn ? SupportDeskState.Offline
            : SupportDeskState.Failed;
        if (_state.Value == SupportDeskState.Failed) _logger.Error("The support desk's server refused: " + error.ErrorMessage);
    }

    private void Report(string eventName, Dictionary<string, object?> data) => _listener?.HandleHelpshiftEvent(eventName, data);

    private static IReadOnlyDictionary<string, object> FieldsOf(IReadOnlyDictionary<string, object> data) =>
        data.TryGetValue(ServerHelpshiftService.KeyCustomIssueFields, out var fields) && fields is IReadOnlyDictionary<string, object> dictionary ? dictionary : NoFields;

    private static SupportDeskMessage MessageOf(MessageAnswer message) =>
        new(message.Author == "support", message.Text, DateTimeOffset.FromUnixTimeMilliseconds(message.SentAt));
}
