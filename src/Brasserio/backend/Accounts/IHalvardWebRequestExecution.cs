using Brasserio.Packages.ServerCalls;

namespace Brasserio.Services.Halvard;

/// <summary>One attempt's HTTP exchange, with the answer's body as bytes too.</summary>
public interface IHalvardWebRequestExecution : IWebRequestExecution<string>
{
    byte[]? ResponseData { get; }
}
