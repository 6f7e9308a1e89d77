/*
 * Checks that ObservableWwwWrapper turns an HTTP exchange into an observable that yields the
 * answer's text or fails with a WwwException. Each test gives it an HttpClient over the Answering
 * handler, which records the request and lets the test's delegate decide the reply, so nothing
 * goes over the network. The time limit runs on the virtual clock passed to the wrapper, so the
 * timeout test moves time by hand.
 */
using System.Net;
using Brasserio.Engine;
using Brasserio.Features.DataPlatform;
using R3;
using Xunit;

namespace Brasserio.Tests.Analytics.DataPlatform;

public sealed class ObservableWwwWrapperTests
{
    private sealed class Answering(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        public List<HttpRequestMessage> Requests { get; } = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests.Add(request);
            return answer(request, cancellationToken);
        }
    }

    private readonly VirtualTimeProvider _clock = new();

    private ObservableWwwWrapper Www(Answering handler) => new(new HttpClient(handler), _clock);

    [Fact]
    public async Task A_post_sends_its_body_and_headers_and_yields_the_answer()
    {
        var handler = new Answering((_, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("done") }));
        // Both headers arrive in one dictionary, but HttpClient keeps Content-Type on the content
        // and not on the request, so the asserts below look in two places.
        var headers = new Dictionary<string, string> { ["Authorization"] = "SharedAccessSignature sr=x", ["Content-Type"] = "application/json" };

        var answer = await Www(handler).Post("http://127.0.0.1:9/events", "[]"u8.ToArray(), headers, TimeSpan.FromSeconds(5)).FirstAsync();

        Assert.Equal("done", answer);
        var sent = Assert.Single(handler.Requests);
        Assert.Equal("SharedAccessSignature sr=x", sent.Headers.Authorization!.ToString());
        Assert.Equal("application/json", sent.Content!.Headers.ContentType!.MediaType);
    }

    [Fact]
    public async Task A_refused_request_fails_with_its_status_and_text()
    {
        var handler = new Answering((_, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.Unauthorized) { Content = new StringContent("bad token") }));

        var error = await Assert.ThrowsAsync<WwwException>(() => Www(handler).Get("http://127.0.0.1:9/endpoint").FirstAsync());

        Assert.Equal((401, "bad token", false), (error.StatusCode, error.RawErrorMessage, error.IsTimeout));
    }

    [Fact]
    public async Task A_post_without_an_answer_in_time_fails_as_a_timeout_with_no_status()
    {
        var sent = new TaskCompletionSource();
        var handler = new Answering(async (_, stop) =>
        {
            sent.SetResult();
            // Only the cancellation token can end this delay, so the request stays open until the
            // wrapper gives up.
            await Task.Delay(Timeout.Infinite, stop);
            return new HttpResponseMessage(HttpStatusCode.OK);
        });
        var answer = Www(handler).Post("http://127.0.0.1:9/events", [], new Dictionary<string, string>(), TimeSpan.FromSeconds(10)).FirstAsync();
        // The clock may move only once the request has reached the handler; otherwise the seconds
        // could pass before the wait is under way.
        await sent.Task;

        // Nine of the ten seconds leave the request open and the tenth ends it, which pins the
        // limit from both sides.
        _clock.AdvanceSeconds(9);
        Assert.False(answer.IsCompleted);
        _clock.AdvanceSeconds(1);
        var error = await Assert.ThrowsAsync<WwwException>(() => answer);

        Assert.Equal((0, true), (error.StatusCode, error.IsTimeout));
    }
}
