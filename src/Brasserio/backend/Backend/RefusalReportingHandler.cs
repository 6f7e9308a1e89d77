namespace Brasserio.Services.Backend;

/// <summary>Tells <see cref="ConnectionRefusals"/> of every request whose connection could not be made; the caller still gets the failure.</summary>
public sealed class RefusalReportingHandler(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        try
        {
            return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }
        catch (HttpRequestException e) when (e.HttpRequestError == HttpRequestError.ConnectionError && request.RequestUri is { } address)
        {
            // The caller gets its own failure, whatever a listener does with the news.
            try
            {
                ConnectionRefusals.Report(address);
            }
            catch (Exception)
            {
            }
            throw;
        }
    }
}
