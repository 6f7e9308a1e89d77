using System.Text.Json;
using Brasserio.Packages.Extensions;

namespace Brasserio.Services.Halvard;

/// <summary>
/// A successful exchange's typed result. Status, headers and body are copies, so they read the same after the exchange
/// has been released. Building one from a body that is not JSON of <typeparamref name="T"/> throws the parser's error.
/// </summary>
public sealed class RequestResult<T> where T : class
{
    public RequestResult(IHalvardWebRequestExecution execution)
    {
        Response = string.IsNullOrEmpty(execution.Response) || typeof(T) == typeof(RawPayload)
            ? null
            : JsonSerializer.Deserialize(execution.Response, HalvardJson.Options.InfoOf<T>());
        ResponseData = execution.ResponseData;
        Error = execution.Error;
        Exception = execution.Exception;
        ResponseCode = execution.ResponseCode;
        ResponseHeaders = execution.ResponseHeaders;
    }

    /// <summary>Null when the answer had no body.</summary>
    public T? Response { get; }

    public bool HasResponse => Response is not null;

    /// <summary>Null for an answer without a body (HEAD).</summary>
    public byte[]? ResponseData { get; }

    public bool Error { get; }
    public string? Exception { get; }
    public long ResponseCode { get; }
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; }
}
