/*
 * Offers the cloud savegame as promises over the connection's queued calls. Each operation first
 * checks that the installation has its id, then sends, and turns the answer's headers into a head
 * through DtoFactory. The version storage is the shared state: a sync and a successful upload
 * write it, a new local savegame resets it, and a refused upload reads it for its conflict error.
 * Downloads and plain head requests leave it alone, so a caller that adopts a download has to
 * bring the stored version along itself.
 */
using System.Security.Cryptography;
using System.Text;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Promises;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Halvard;
using R3;

namespace Brasserio.Services.Brindle;

/// <summary>
/// The savegame service client. It remembers the last cloud version it saw, and forgets it (0) for a new local
/// savegame; an upload whose answer names no version stores nothing, so the version it had stays the one to check.
/// </summary>
public sealed class BrindleSavegameService : AbstractDisposableFeature, IBrindleSavegameService
{
    /// <summary>
    /// Counted in UTF-8 bytes, not characters: 4001 two-byte letters are 8002 bytes and are
    /// refused.
    /// </summary>
    public const int MetaDataMaxSizeBytes = 8000;

    private readonly IBrindleSavegameConnection _connection;
    private readonly ICloudSaveVersionStorage _versions;
    private readonly IHalvardInstallationService _installation;
    private readonly IBrindleLogger _logger;

    public BrindleSavegameService(IBrindleSavegameConnection connection, ICloudSaveVersionStorage versions, ISavegameLifecycleProvider lifecycle,
        IHalvardInstallationService installation, IBrindleLogger logger)
    {
        _connection = connection;
        _versions = versions;
        _installation = installation;
        _logger = logger;
        // The reset stores version 0 for the new savegame; the subscription ends with this service
        // through Disposer.
        lifecycle.OnLocalSavegameCreated.Subscribe(_ => versions.Reset()).AddTo(Disposer);
    }

    /// <summary>
    /// Read anew for each call, so a call uses the id current when it is sent; CheckInstalled has
    /// to pass first.
    /// </summary>
    private string OrlundId => _installation.OrlundId.CurrentValue;

    public IPromise<CloudSaveHeadDto> GetMetaData() => Head(nameof(GetMetaData), store: false);

    public IPromise<CloudSaveHeadDto> SyncSavegameVersionStorage() => Head(nameof(SyncSavegameVersionStorage), store: true);

    public IPromise<string> DownloadSavegameJson() => DownloadSavegame().ThenSelect(download => download.Json);

    public IPromise<CloudSaveDownload> DownloadSavegame() => Promise.Create<CloudSaveDownload>((resolve, reject) =>
    {
        if (!CheckInstalled(nameof(DownloadSavegame), reject)) return;
        _connection.GetSavegame(OrlundId).OnSuccess(result =>
        {
            // A missing body counts as zero bytes and goes through the same checksum test as any
            // other.
            var bytes = result.ResponseData ?? [];
            // The checksum is the SHA-256 of the raw bytes as hex in either case, so it has to be
            // compared before the bytes are decoded to text.
            var expected = result.ResponseHeaders.TryGetValue(BrindleHeaders.HeaderCheckSum, out var checksum) ? checksum : "";
            // A body that is not what the service stored is no savegame to load.
            if (!string.Equals(Convert.ToHexString(SHA256.HashData(bytes)), expected, StringComparison.OrdinalIgnoreCase))
            {
                LogAndReject(new InvalidDataException($"The downloaded savegame does not match its checksum ({bytes.Length} bytes)."), reject);
                return;
            }
            // Text and head come from the same answer, so the version in the head belongs to this
            // text and not to a later upload.
            resolve(new CloudSaveDownload(Encoding.UTF8.GetString(bytes), DtoFactory.CreateCloudSaveHeadDto(result, _logger)));
        }).OnError(error => LogAndReject(error, reject));
    });

    public IPromise<CloudSaveHeadDto> UploadSavegame(string savegame, string metadata) =>
        Upload(savegame, metadata, () => _connection.UploadSavegame(OrlundId, savegame, metadata));

    public IPromise<CloudSaveHeadDto> UploadSavegame(string savegame, string metadata, int version) =>
        Upload(savegame, metadata, () => _connection.UploadSavegame(OrlundId, savegame, metadata, version));

    /// <summary>
    /// Shared by the plain head request and the sync, which differ only in store; member names the
    /// public method in the rejection.
    /// </summary>
    private IPromise<CloudSaveHeadDto> Head(string member, bool store) => Promise.Create<CloudSaveHeadDto>((resolve, reject) =>
    {
        if (!CheckInstalled(member, reject)) return;
        _connection.GetMetaData(OrlundId).OnSuccess(result =>
        {
            var head = DtoFactory.CreateCloudSaveHeadDto(result, _logger);
            // Stores whatever the answer gave, including 0 when its version header is missing or
            // unreadable; an upload keeps the old version in that case.
            if (store) _versions.Store(head.MetaDataDto.SavegameVersion);
            resolve(head);
        }).OnError(error => LogAndReject(error, reject));
    });

    /// <summary>
    /// The call comes as a delegate, so the id is read and the request built and queued only once
    /// every check below has passed. A failed check rejects the promise without touching the
    /// network or the desync markers.
    /// </summary>
    private IPromise<CloudSaveHeadDto> Upload(string savegame, string metadata, Func<IServerCall<RequestResult<EmptyPayload>>> send) =>
        Promise.Create<CloudSaveHeadDto>((resolve, reject) =>
        {
            const string member = "UploadSavegame";
            if (!CheckInstalled(member, reject)) return;
            if (string.IsNullOrWhiteSpace(savegame))
            {
                reject(new ArgumentException($"[{member}] Savegame cannot be empty"));
                return;
            }
            if (string.IsNullOrWhiteSpace(metadata))
            {
                reject(new ArgumentException($"[{member}] MetaData cannot be empty"));
                return;
            }
            if (Encoding.UTF8.GetByteCount(metadata) > MetaDataMaxSizeBytes)
            {
                reject(new ArgumentException($"[{member}] MetaData cannot exceed {MetaDataMaxSizeBytes} bytes"));
                return;
            }
            // A 409 becomes a CloudSaveConflictException holding the service's metadata and the
            // stored version, not the version argument: with 4 stored and 7 in the headers it
            // reads Local: [4] | Remote: [7]. The stored version stays at 4. Other errors pass
            // through unchanged, and unlike the reads nothing is logged here.
            send().OnSuccess(result =>
            {
                var head = DtoFactory.CreateCloudSaveHeadDto(result, _logger);
                // With 7 stored, an answer naming 8 stores 8; one without a readable version
                // parses to 0 and leaves 7 in place.
                if (head.MetaDataDto.SavegameVersion > 0) _versions.Store(head.MetaDataDto.SavegameVersion);
                else _logger.Error("The upload's answer names no cloud version; the stored one stays {0}.", _versions.Get());
                _logger.Info("Savegame Upload Success! Version: {0}", head.MetaDataDto.SavegameVersion);
                resolve(head);
            }).OnError(error => reject(error is HalvardRequestException { ResponseCode: 409 } conflict
                ? new CloudSaveConflictException(DtoFactory.CreateCloudSaveMetaDataDto(conflict.ResponseHeaders, _logger), _versions.Get())
                : error));
        });

    /// <summary>
    /// On false the promise is already rejected, so the caller has to return at once.
    /// </summary>
    private bool CheckInstalled(string member, Action<Exception> reject)
    {
        if (_installation.IsInstalled.CurrentValue) return true;
        reject(new InvalidOperationException($"[{member}] OrlundId not set"));
        return false;
    }

    /// <summary>
    /// The promise is rejected in every case; only the log line is left out for network conditions.
    /// </summary>
    private void LogAndReject(Exception error, Action<Exception> reject)
    {
        // No answer or a busy server: the call queue has said so once for the outage.
        if (!RetryableErrors.IsNetworkCondition(error)) _logger.Error(string.IsNullOrEmpty(error.Message) ? "No Message" : error.Message, error);
        reject(error);
    }
}
