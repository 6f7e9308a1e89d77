using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// HTTP over one shared client; keeps no state of its own. Given the main thread, it delivers every answer and failure
/// there, as the pipeline's main-thread parts expect. Answers are read up to <see cref="MaxAnswerBytes"/>; a post
/// succeeds only with a 200 or a 201.
/// </summary>
public sealed class ObservableWwwWrapper(HttpClient http, TimeProvider clock, FrameDispatcher? mainThread = null) : IObservableWWW
{
    public Observable<string> Get(string url) =>
        OnMainThread(Observable.FromAsync(stop => new ValueTask<string>(SendAsync(new HttpRequestMessage(HttpMethod.Get, url), null, stop))));

    public Observable<string> Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers, TimeSpan timeout) =>
        OnMainThread(Observable.FromAsync(stop =>
        {
            var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(body) };
            foreach (var (name, value) in headers)
            {
                if (!request.Headers.TryAddWithoutValidation(name, value)) request.Content.Headers.TryAddWithoutValidation(name, value);
            }
            return new ValueTask<string>(SendAsync(request, timeout, stop));
        }));

    public Observable<Unit> Timer(TimeSpan interval) => Observable.Timer(interval, clock);

    private Observable<string> OnMainThread(Observable<string> source) =>
        mainThread is null
            ? source
            : Observable.Create<string>(observer => source.Subscribe(
                answer => mainThread.Post(() => observer.OnNext(answer)),
                error => mainThread.Post(() => observer.OnErrorResume(error)),
                outcome => mainThread.Post(() => observer.OnCompleted(outcome))));

    /// <summary>The most of an answer read; a longer one fails the request instead of filling the memory.</summary>
    public const int MaxAnswerBytes = 64 * 1024;

    private static async Task<string> ReadLimitedAsync(HttpResponseMessage response, CancellationToken stop)
    {
        if (response.Content.Headers.ContentLength > MaxAnswerBytes) throw TooLong(response);
        await using var body = await response.Content.ReadAsStreamAsync(stop).ConfigureAwait(false);
        var buffer = new byte[MaxAnswerBytes + 1];
        var read = await body.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, stop).ConfigureAwait(false);
        if (read > MaxAnswerBytes) throw TooLong(response);
        return System.Text.Encoding.UTF8.GetString(buffer, 0, read);
    }

    private static WwwException TooLong(HttpResponseMessage response) =>
        new((int)response.StatusCode, $"the answer is longer than {MaxAnswerBytes} bytes");

    private static async Task<string> ReadAfterDeliveryAsync(HttpResponseMessage response, CancellationToken stop, CancellationToken limit)
    {
        try
        {
            return await ReadLimitedAsync(response, limit).ConfigureAwait(false);
        }
        catch (Exception e) when (e is WwwException or IOException or HttpRequestException || e is OperationCanceledException && !stop.IsCancellationRequested)
        {
            return "";
        }
    }

    private async Task<string> SendAsync(HttpRequestMessage request, TimeSpan? timeout, CancellationToken stop)
    {
        using var _ = request;
        // The time-out runs on the given clock, so it follows the game's time like every other timer.
        using var timer = timeout is { } t ? new CancellationTokenSource(t, clock) : new CancellationTokenSource();
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop, timer.Token);
        try
        {
            using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            // The hub's answer is not read, but only a 200 or a 201 says the batch arrived whole; once it said so, the
            // batch is delivered, whatever then happens to the rest of the answer (a server killed while it writes it).
            if (request.Method == HttpMethod.Post && status is 200 or 201) return await ReadAfterDeliveryAsync(response, stop, limit.Token).ConfigureAwait(false);
            var text = await ReadLimitedAsync(response, limit.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode || request.Method == HttpMethod.Post) throw new WwwException(status, text);
            return text;
        }
        catch (OperationCanceledException e) when (!stop.IsCancellationRequested)
        {
            throw new WwwException(0, timeout is { } after ? $"no answer within {after.TotalSeconds:0.###} s" : e.Message, e) { IsTimeout = true };
        }
        catch (HttpRequestException e)
        {
            throw new WwwException(0, e.Message, e);
        }
    }
}
