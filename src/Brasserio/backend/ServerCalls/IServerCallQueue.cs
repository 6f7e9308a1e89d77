namespace Brasserio.Packages.ServerCalls;

/// <summary>Where calls are made: it waits for the connection, times out, retries, and reports one outcome per call.</summary>
public interface IServerCallQueue : IDisposable
{
    IServerCall<TResult> Request<TRequestData, TResult>(ICallExecutor<TRequestData, TResult> executor, TRequestData request)
        where TRequestData : IServerCallRequest;
}
