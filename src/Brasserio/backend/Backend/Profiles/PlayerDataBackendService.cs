/*
 * Uploads the player's avatar as public user data once changes have paused. UploadAvatar replaces
 * the waiting upload and restarts the quiet timer; the timer's end or the backend's return calls
 * Send, which takes the upload off the queue only after it succeeded. A success also passes a time
 * stamp to the statistics service. Initialize has to run first, since it makes both subscriptions.
 */
using System.Text.Json;
using Brasserio.Contracts.Player;
using Brasserio.Features.Customization;
using Brasserio.Packages.Countdown;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend.PlayerProfiles;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public sealed class PlayerDataBackendService : AbstractPlayFabBackendService, IPlayerDataBackendService, IInitializable
{
    public const string AvatarKey = "AvatarCustomization";
    public static readonly TimeSpan QuietTime = TimeSpan.FromSeconds(5);

    private readonly IUserDataConnection _connection;
    private readonly IPlayerStatisticsBackendService _statistics;
    private readonly TimeProvider _clock;
    private readonly TimeBuffer _timer;
    /// <summary>
    /// Holds at most one entry, because UploadAvatar clears it before adding.
    /// </summary>
    private readonly Queue<Dictionary<string, string>> _uploads = new();
    private readonly SerialDisposable _upload = new();

    /// <param name="clock">Real time, for the quiet time and the stamp.</param>
    public PlayerDataBackendService(IPlayFabAuthenticationService authentication, IConnectionProvider network, IUserDataConnection connection,
        IPlayerStatisticsBackendService statistics, TimeProvider clock) : base(authentication, network)
    {
        _connection = connection;
        _statistics = statistics;
        _clock = clock;
        _timer = new TimeBuffer(QuietTime, clock).AddTo(Disposer);
        _upload.AddTo(Disposer);
    }

    public void Initialize()
    {
        _timer.OnBufferCompleted.Subscribe(_ => Send()).AddTo(Disposer);
        OnBackendBecameAvailable.Subscribe(_ => Send()).AddTo(Disposer);
    }

    public void UploadAvatar(IAvatarCustomizationProvider avatar)
    {
        // Restarting the timer merges quick changes: calls at 0 s and 3 s give one upload at 8 s.
        _timer.Cancel();
        _uploads.Clear();
        _uploads.Enqueue(new Dictionary<string, string> { [AvatarKey] = AvatarText(avatar) });
        _timer.Start();
    }

    /// <summary>The avatar as other players read it: the game-item slots with their saved attachments.</summary>
    public static string AvatarText(IAvatarCustomizationProvider avatar) => JsonSerializer.Serialize(new AvatarCustomizationDto
    {
        Slots = avatar.SkinSlots.Where(slot => slot.IsGameItem)
            .Select(slot => new AvatarCustomizationSlotDto { SlotType = slot.SkinSlotType, AttachmentId = slot.PersistentAttachmentId.CurrentValue })
            .ToList(),
    }, AvatarCustomizationJson.Default.AvatarCustomizationDto);

    private void Send()
    {
        if (!IsBackendAvailable.CurrentValue) return;
        // When the backend's return comes during the quiet time, the timer would otherwise send
        // the same data again.
        _timer.Cancel();
        if (!_uploads.TryPeek(out var data)) return;
        // A failure is swallowed here and the entry stays queued for the next Send.
        _upload.Disposable = _connection.UpdateUserData(data, UserDataPermission.Public).Subscribe(_ =>
        {
            // An avatar queued while this one was on its way is a different dictionary and must
            // stay.
            if (_uploads.TryPeek(out var first) && ReferenceEquals(first, data)) _uploads.Dequeue();
            _statistics.UpdateStatistics(PlayerStatisticKeys.AvatarLastUpdatedAtUtc, AvatarStamp.Of(_clock.GetUtcNow()));
        }, _ => { });
    }
}
