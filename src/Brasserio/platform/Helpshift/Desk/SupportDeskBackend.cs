using System.Text.Json;
using Brasserio.Contracts.Support;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Halvard;
using Brasserio.Packages.Extensions;

namespace Brasserio.Services.Helpshift.Desk;

/// <summary>The support desk's calls to our server's <c>support/v1</c> group, for the installed player, each with that player's secret.</summary>
public sealed class SupportDeskBackend(IBackendJsonCalls calls, IOrlundIdStorage players, IPlayerSecretStorage secrets)
{
    public const string SecretHeader = "X-Player-Secret";

    // The server's bound on one reading; older replies were read by the readings before.
    private const int MaxReadIds = 1_000;

    /// <summary>Whether the installation has its player and secret yet: before that there is nobody to write for.</summary>
    public bool HasPlayer => players.Get().ValueOr("").Length > 0 && secrets.Get().Length > 0;

    public void Post(string text, string language, IReadOnlyDictionary<string, object> fields, Action<PostAnswer> done, Action<PlayFabError> failed) =>
        Send(HttpMethod.Post, "/messages", new MessageBody(text, language, JsonSerializer.SerializeToElement(fields, HttpPlayFabClient.Json.InfoOf<IReadOnlyDictionary<string, object>>())), done, failed);

    public void Conversation(Action<ConversationAnswer> done, Action<PlayFabError> failed) => Send(HttpMethod.Get, "/messages", null, done, failed);

    public void Unread(Action<CountAnswer> done, Action<PlayFabError> failed) => Send(HttpMethod.Get, "/unread", null, done, failed);

    /// <summary>Marks read the replies among the messages given, the ones a conversation brought; the answer counts those still unread.</summary>
    public void MarkRead(IEnumerable<MessageAnswer> read, Action<CountAnswer> done, Action<PlayFabError> failed) =>
        Send(HttpMethod.Post, "/read", new ReadBody([.. read.Where(m => m.Author == "support").Select(m => m.Id).TakeLast(MaxReadIds)]), done, failed);

    private void Send<T>(HttpMethod method, string path, object? body, Action<T> done, Action<PlayFabError> failed) where T : class
    {
        if (players.Get().ValueOr("") is not { Length: > 0 } player || secrets.Get() is not { Length: > 0 } secret)
        {
            failed(new PlayFabError(PlayFabErrorCode.NotLoggedIn, "The support desk needs an installed player."));
            return;
        }
        calls.Send(method, $"support/v1/players/{Uri.EscapeDataString(player)}{path}", body, new Dictionary<string, string> { [SecretHeader] = secret },
            done, failed);
    }
}
