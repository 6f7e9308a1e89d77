using Brasserio.Packages.ServerCalls;
using Brasserio.Packages.ServerCalls.WebRequests;

namespace Brasserio.Services.Halvard;

public sealed class HalvardCallExecutorFactory(IHalvardLogger logger, IHalvardWebRequestExecutionFactory executions, IRequestHealthTracker health)
    : IHalvardCallExecutorFactory
{
    public ICallExecutor<HalvardServerCallRequest, RequestResult<M>> CreateHEAD<M>() where M : class => Create<M>(WebRequestType.Head);

    public ICallExecutor<HalvardServerCallRequest, RequestResult<M>> CreateGET<M>() where M : class => Create<M>(WebRequestType.Get);

    public ICallExecutor<HalvardServerCallRequest, RequestResult<M>> CreatePOST<M>() where M : class => Create<M>(WebRequestType.Post);

    public ICallExecutor<HalvardServerCallRequest, RequestResult<M>> CreatePUT<M>() where M : class => Create<M>(WebRequestType.Put);

    private HalvardCallExecutor<M> Create<M>(WebRequestType verb) where M : class => new(verb, logger, executions, health);
}
