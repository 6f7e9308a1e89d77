namespace Brasserio.Packages.ServerCalls;

/// <summary>An error that carries the HTTP status of the answer; 0 when no answer came at all.</summary>
public interface IHttpStatusError
{
    long ResponseCode { get; }
}
