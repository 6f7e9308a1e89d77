using System.Globalization;
using System.Text.RegularExpressions;
using Brasserio.Features.Analytics;
using Brasserio.Features.Customization.Persistence;
using Brasserio.Features.Profanity.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Services.Localization;
using Brasserio.Services.SceneManagement;
using R3;

namespace Brasserio.Features.Customization;

/// <summary>
/// The player's display name: cleaned, checked against the profanity list and the length range, saved, and kept in step
/// with the backend profile (the local name wins at the first synchronization of a run, the backend's afterwards).
/// </summary>
public sealed partial class NameCustomizationModel : AbstractDisposableFeature, INameCustomizationModifer
{
    private readonly INameCustomizationPersistence _persistence;
    private readonly IProfanityData _profanity;
    private readonly IPlayerProfileBackendService _backend;
    private readonly ILogger _logger;
    private readonly ISocialInteractionEventBus _socialInteractions;
    private readonly ISocialInteractionPayloadFactory _payloads;
    private readonly ReactiveProperty<string> _name;
    private readonly SerialDisposable _request = new();

    public NameCustomizationModel(INameCustomizationPersistence persistence, IProfanityData profanity, IPlayerProfileBackendService backend,
        ILogger logger, ISocialInteractionEventBus socialInteractions, ISocialInteractionPayloadFactory payloads,
        IGameSceneStartEventBus gameSceneStart, IPlayFabAuthenticationService authentication, IConnectionProvider network)
    {
        _persistence = persistence;
        _profanity = profanity;
        _backend = backend;
        _logger = logger;
        _socialInteractions = socialInteractions;
        _payloads = payloads;
        _name = new ReactiveProperty<string>(persistence.Name.Value).AddTo(Disposer);
        _request.AddTo(Disposer);
        if (string.IsNullOrWhiteSpace(_name.Value)) ResetToDefaultName();

        // The two flags answer at once, so a synchronization may run here already.
        Observable.Merge(gameSceneStart.OnEvent, authentication.IsAuthenticated.AsUnitObservable(), network.IsConnected.AsUnitObservable())
            .Where((authentication, network), static (_, s) => s.authentication.IsAuthenticated.CurrentValue && s.network.IsConnected.CurrentValue)
            .Subscribe(this, static (_, model) => model.SynchronizeName()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<string> Name => _name;
    public int MinLength => NameCustomizationConstants.MinNameLength;
    public int MaxLength => NameCustomizationConstants.MaxNameLength;
    public bool HasPendingRemoteUpdate => _backend.HasPendingDisplayNameUpdate;
    public bool HasUpdatedDisplayName => _backend.HasUpdatedDisplayName;

    public (bool Success, string Error) TrySetName(string name)
    {
        var cleaned = Sanitize(name);
        // The profanity text wins over the length text. A rejected name is not kept, and the valid one stays, here and on the backend.
        if (ContainsProfanity(cleaned)) return (false, LocalizationService.CustomizeNameErrorInvalid());
        if (IsLengthOutOfRange(cleaned)) return (false, LocalizationService.CustomizeNameErrorLength(MinLength, MaxLength));
        // Only a real change is sent and reported.
        if (cleaned != _name.Value) SetName(cleaned);
        return (true, string.Empty);
    }

    public string Sanitize(string name)
    {
        var kept = DisallowedCharacters().Replace(name, string.Empty);
        return RepeatedSpaces().Replace(kept, " ").Trim();
    }

    public static bool IsLengthOutOfRange(string name) =>
        name.Length < NameCustomizationConstants.MinNameLength || name.Length > NameCustomizationConstants.MaxNameLength;

    /// <summary>Sets and uploads the name without the analytics event.</summary>
    public void SetNameUntracked(string name)
    {
        SetLocalName(name);
        RequestRemoteUpdate();
    }

    private bool ContainsProfanity(string name) =>
        name.Split(' ').Any(word => _profanity.IsProfanity(word.ToLower(CultureInfo.CurrentCulture)));

    private void SetName(string name)
    {
        SetNameUntracked(name);
        _socialInteractions.Publish(_payloads.CreateDisplayNameChangedPayload());
    }

    private void ResetToDefaultName() => SetNameUntracked(LocalizationService.Player());

    // Subscribers hear the name even when it did not change.
    private void SetLocalName(string name)
    {
        _name.OnNext(name);
        _persistence.Name.Value = name;
    }

    private void RequestRemoteUpdate() => _backend.UpdateDisplayName(_name.Value);

    private void SynchronizeName()
    {
        if (!HasPendingRemoteUpdate && !HasUpdatedDisplayName)
        {
            RequestRemoteUpdate();
            return;
        }
        if (HasPendingRemoteUpdate) return;
        _request.Disposable = _backend.GetDisplayName().Take(1).Subscribe(remote =>
        {
            if (string.IsNullOrWhiteSpace(remote)) RequestRemoteUpdate();
            else if (!HasPendingRemoteUpdate && remote != _name.Value) SetLocalName(remote);
        }, result =>
        {
            if (result.IsFailure) BackendFailures.Log(_logger, result.Exception);
        });
    }

    [GeneratedRegex(NameCustomizationConstants.RegexPattern)]
    private static partial Regex DisallowedCharacters();

    [GeneratedRegex(NameCustomizationConstants.SpacePattern)]
    private static partial Regex RepeatedSpaces();
}
