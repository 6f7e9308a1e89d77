using Brasserio.Packages.ServerCalls;

namespace Brasserio.Services.Halvard;

/// <summary>
/// A failed exchange: an error status or no answer at all. Its message names the status and the path, never the
/// answer's body, which stays in <see cref="Response"/> for the one who handles it.
/// </summary>
public sealed class HalvardRequestException : HalvardException, IHttpStatusError
{
    private static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();

    public HalvardRequestException(IWebRequestExecution<string>? execution, string path)
        : base($"Request FAILED! Message: {execution?.Exception} | Code: {execution?.ResponseCode} | Path: {path}")
    {
        Error = execution?.Error ?? true;
        Exception = execution?.Exception ?? "";
        ResponseCode = execution?.ResponseCode ?? 0;
        ResponseHeaders = execution?.ResponseHeaders ?? NoHeaders;
        Response = execution?.Response ?? "";
        Path = path;
    }

    public bool Error { get; }
    public string Exception { get; }
    public long ResponseCode { get; }
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; }
    public string Response { get; }
    public string Path { get; }
}
