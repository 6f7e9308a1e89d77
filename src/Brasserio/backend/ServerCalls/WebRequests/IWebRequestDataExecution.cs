namespace Brasserio.Packages.ServerCalls.WebRequests;

/// <summary>An exchange together with the request it performs.</summary>
public interface IWebRequestDataExecution : IWebRequestExecution<string>
{
    IWebRequestData RequestData { get; }
}
