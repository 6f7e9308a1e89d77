namespace Brasserio.Packages.ServerCalls.WebRequests;

/// <summary>A failed exchange: an HTTP error status, a network failure or an answer past its size limit.</summary>
public sealed class WebRequestException(IWebRequestExecution<string> execution) : Exception(execution.Exception), IHttpStatusError
{
    public bool Error => execution.Error;
    public string? Exception => execution.Exception;
    public long ResponseCode => execution.ResponseCode;
    public IReadOnlyDictionary<string, string> ResponseHeaders => execution.ResponseHeaders;
    public string? Response => execution.Response;
}
