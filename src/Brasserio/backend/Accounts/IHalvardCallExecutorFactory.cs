using Brasserio.Packages.ServerCalls;

namespace Brasserio.Services.Halvard;

/// <summary>A new executor of the verb per call, serving all its attempts.</summary>
public interface IHalvardCallExecutorFactory
{
    ICallExecutor<HalvardServerCallRequest, RequestResult<M>> CreateHEAD<M>() where M : class;

    ICallExecutor<HalvardServerCallRequest, RequestResult<M>> CreateGET<M>() where M : class;

    ICallExecutor<HalvardServerCallRequest, RequestResult<M>> CreatePOST<M>() where M : class;

    ICallExecutor<HalvardServerCallRequest, RequestResult<M>> CreatePUT<M>() where M : class;
}
