namespace Brasserio.Services.Halvard;

/// <summary>Sends one attempt of a call with a verb; the exchange starts when it is made.</summary>
public interface IHalvardWebRequestExecutionFactory
{
    IHalvardWebRequestExecution HEAD(HalvardServerCallRequest request, CancellationToken abort);

    IHalvardWebRequestExecution GET(HalvardServerCallRequest request, CancellationToken abort);

    IHalvardWebRequestExecution POST(HalvardServerCallRequest request, CancellationToken abort);

    IHalvardWebRequestExecution PUT(HalvardServerCallRequest request, CancellationToken abort);
}
