/*
 * Pairs each savegame request with an executor for its HTTP verb and hands both to the call queue,
 * whose call goes back to the caller for its own handlers. The two reads go straight to the queue,
 * while both uploads pass through Tracked, which ties them to the desync tracker.
 */
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Brindle.VersionDesync;
using Brasserio.Services.Halvard;

namespace Brasserio.Services.Brindle;

/// <summary>Queues the savegame calls; every upload attempt opens a desync marker and its outcome closes it.</summary>
public sealed class BrindleSavegameConnection(IHalvardCallExecutorFactory executors, IBrindleServerCallRequestFactory requests, IServerCallQueue queue,
    IVersionDesyncTracker desync) : IBrindleSavegameConnection
{
    public IServerCall<RequestResult<EmptyPayload>> GetMetaData(string orlundId) =>
        queue.Request(executors.CreateHEAD<EmptyPayload>(), requests.HEADSavegame(orlundId));

    public IServerCall<RequestResult<RawPayload>> GetSavegame(string orlundId) =>
        queue.Request(executors.CreateGET<RawPayload>(), requests.GETSavegame(orlundId));

    public IServerCall<RequestResult<EmptyPayload>> UploadSavegame(string orlundId, string savegame, string metadata) =>
        Tracked(requests.PUTSavegame(orlundId, savegame, metadata));

    public IServerCall<RequestResult<EmptyPayload>> UploadSavegame(string orlundId, string savegame, string metadata, int version) =>
        Tracked(requests.PUTSavegame(orlundId, savegame, metadata, version));

    /// <summary>
    /// A time-out closes nothing here: the marker stays open, and another send under the same
    /// identifier overwrites it. Success, error and cancel each close it, so an open marker means
    /// no outcome was seen.
    /// </summary>
    private IServerCall<RequestResult<EmptyPayload>> Tracked(HalvardServerCallRequest request)
    {
        var identifier = request.Identifier;
        return queue.Request(executors.CreatePUT<EmptyPayload>(), request)
            .OnSent(() => desync.OnStartCall(identifier))
            .OnCancel(() => desync.OnEndCall(identifier))
            .OnSuccess(_ => desync.OnEndCall(identifier))
            .OnError(_ => desync.OnEndCall(identifier));
    }
}
