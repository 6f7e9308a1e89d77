/*
 * Queues the head, download and upload calls for a player's savegame and returns each call for its
 * handlers.
 */
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Halvard;

namespace Brasserio.Services.Brindle;

public interface IBrindleSavegameConnection
{
    IServerCall<RequestResult<EmptyPayload>> GetMetaData(string orlundId);

    IServerCall<RequestResult<RawPayload>> GetSavegame(string orlundId);

    IServerCall<RequestResult<EmptyPayload>> UploadSavegame(string orlundId, string savegame, string metadata);

    /// <summary>
    /// The version goes into the request's path, and a mismatch comes back as an error with status
    /// 409.
    /// </summary>
    IServerCall<RequestResult<EmptyPayload>> UploadSavegame(string orlundId, string savegame, string metadata, int version);
}
