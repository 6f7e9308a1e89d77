/*
 * Gives each verb method a new execution through one shared Send, over the same HttpClient and
 * frame dispatcher.
 */
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.ServerCalls.WebRequests;

namespace Brasserio.Services.Halvard;

public sealed class HalvardWebRequestExecutionFactory(HttpClient http, FrameDispatcher mainThread) : IHalvardWebRequestExecutionFactory
{
    public IHalvardWebRequestExecution HEAD(HalvardServerCallRequest request, CancellationToken abort) => Send(WebRequestType.Head, request, abort);

    public IHalvardWebRequestExecution GET(HalvardServerCallRequest request, CancellationToken abort) => Send(WebRequestType.Get, request, abort);

    public IHalvardWebRequestExecution POST(HalvardServerCallRequest request, CancellationToken abort) => Send(WebRequestType.Post, request, abort);

    public IHalvardWebRequestExecution PUT(HalvardServerCallRequest request, CancellationToken abort) => Send(WebRequestType.Put, request, abort);

    /// <summary>
    /// The exchange starts when the execution is constructed, so the attempt is already under way
    /// on return; an execution serves one attempt, and a retry has to call the factory again.
    /// </summary>
    private HalvardWebRequestExecution Send(WebRequestType verb, HalvardServerCallRequest request, CancellationToken abort) =>
        new(verb, request, http, mainThread, abort);
}
