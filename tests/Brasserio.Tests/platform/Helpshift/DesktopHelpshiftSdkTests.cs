/*
 * Checks which unread counts DesktopHelpshiftSdk passes on when the answers to its requests come
 * late or out of order. The desk runs over a SupportDeskBackend whose calls land in HeldCalls and
 * stay open until a test takes them with Pending and invokes Answer. That runs the stored success
 * callback synchronously, and a count the desk accepts travels through the listener into _shown,
 * which the tests compare. No network or clock takes part, so the order of answers is wholly the
 * test's choice.
 */
using Brasserio.Contracts.Support;
using Brasserio.Packages.Optionals;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Halvard;
using Brasserio.Services.Helpshift;
using Brasserio.Services.Helpshift.Desk;
using R3;

namespace Brasserio.Tests.Platform.Helpshift;

/// <summary>The desktop desk over calls the test answers by hand, in whatever order it likes.</summary>
public class DesktopHelpshiftSdkTests : IDisposable
{
    private readonly HeldCalls _calls = new();
    private readonly HelpshiftRig.WrapperLog _log = new();
    private readonly HelpshiftEventListener _listener;
    private readonly DesktopHelpshiftSdk _desk;
    /// <summary>
    /// Counts marked as from the server, in the order the listener raised them.
    /// </summary>
    private readonly List<long> _shown = [];
    private readonly IDisposable _watch;

    public DesktopHelpshiftSdkTests()
    {
        _listener = new HelpshiftEventListener(_log);
        // Subscribed before the desk gets the listener, so no count it reports can be missed.
        // Counts not marked as from the server are filtered out and cannot disturb the comparison.
        _watch = _listener.OnReceivedUnreadMessagesCount.Where(e => e.FromServer).Subscribe(e => _shown.Add(e.Count));
        _desk = new DesktopHelpshiftSdk(new SupportDeskBackend(_calls, new OnePlayer(), new OnePlayer()), _log);
        _desk.SetHelpshiftEventsListener(_listener);
    }

    public void Dispose()
    {
        // The listener goes last because the desk reports to it until the desk itself is disposed.
        _watch.Dispose();
        _desk.Dispose();
        _listener.Dispose();
    }

    // Two polls in flight on two connections: the server counts the older one before a reply came, and its answer may
    // still arrive last.
    [Theory]
    [InlineData(new[] { 0, 1 }, new long[] { 0, 1 })]
    [InlineData(new[] { 1, 0 }, new long[] { 1 })]
    public void The_count_shown_is_the_newest_asked_whatever_order_the_answers_come_in(int[] answerOrder, long[] shown)
    {
        _desk.RequestUnreadMessageCount(true);
        _desk.RequestUnreadMessageCount(true);
        // Pending keeps the order of sending, so polls[0] is the older request and is answered
        // with 0, polls[1] the newer with 1. In the order 1, 0 the newer answer shows 1 and the
        // late 0 is dropped, which leaves only 1.
        var polls = _calls.Pending("/unread");
        Assert.Equal(2, polls.Count);
        long[] counts = [0, 1];

        foreach (var i in answerOrder) polls[i].Answer(new CountAnswer(counts[i]));

        Assert.Equal(shown, _shown);
    }

    [Fact]
    public void A_count_asked_before_the_conversation_opened_is_not_shown_after_it()
    {
        _desk.RequestUnreadMessageCount(true);
        _desk.ShowConversation(new Dictionary<string, object>());

        // Single also proves that opening the conversation has not yet sent a second unread
        // request while this one is open.
        Assert.Single(_calls.Pending("/unread")).Answer(new CountAnswer(1));

        Assert.Empty(_shown);
    }

    /// <summary>
    /// Keeps only the path and the success callback of a call; the error callback and the
    /// cancellation token are ignored, so a held call cannot fail or be cancelled here. An answer
    /// of another type than the caller asked for throws at the cast.
    /// </summary>
    private sealed class HeldCalls : IBackendJsonCalls
    {
        private readonly List<(string Path, HeldCall Call)> _held = [];

        public void Send<TResult>(HttpMethod method, string path, object? body, IReadOnlyDictionary<string, string> headers, Action<TResult> onSuccess,
            Action<PlayFabError> onError, CancellationToken cancellation = default) where TResult : class =>
            _held.Add((path, new HeldCall(answer => onSuccess((TResult)answer))));

        /// <summary>
        /// Returns a new list each time, and answered calls stay in it, since nothing is removed
        /// from _held.
        /// </summary>
        public List<HeldCall> Pending(string pathEnd) => [.. _held.Where(h => h.Path.EndsWith(pathEnd, StringComparison.Ordinal)).Select(h => h.Call)];
    }

    private sealed record HeldCall(Action<object> Answer);

    /// <summary>
    /// Both interfaces have a Get without parameters, so the secret's version is implemented
    /// explicitly: the id interface yields "p1", the secret interface "secret". Storing changes
    /// neither.
    /// </summary>
    private sealed class OnePlayer : IOrlundIdStorage, IPlayerSecretStorage
    {
        public void Store(string orlundId) { }
        public IOptional<string> Get() => Optional.Of("p1");
        public void Reset() { }
        string IPlayerSecretStorage.Get() => "secret";
        void IPlayerSecretStorage.Store(string secret) { }
    }
}
