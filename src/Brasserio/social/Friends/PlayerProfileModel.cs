/*
 * Turns one backend record into the readable state of a player and keeps an avatar customization
 * and its skin in step with it. SetPlayerDto swaps the record, copies its fields, refreshes the
 * avatar if it was built, and signals last, so listeners read finished state. Until
 * InitializeAvatar has run, records change only the copied fields. Both signals are plain
 * subjects, so a late subscriber must read the current values itself.
 */
using Brasserio.Features.Customization;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayerProfiles;
using R3;

namespace Brasserio.Features.Friends;

/// <summary>
/// Another player as shown, from the backend's record: the name as plain text, the statistics, and an avatar of its own
/// that is built only once asked for and is then kept up to date, repacked only when an attachment really changed.
/// </summary>
public class PlayerProfileModel : AbstractDisposableFeature, IPlayerProfileModifier
{
    private readonly IPlayerDtoFactory _dtos;
    private readonly AvatarCustomizationInMemoryModel _customization;
    private readonly IAvatarCustomizationSkinModifier _skin;
    private readonly Subject<Unit> _onDataChanged = new();
    private readonly Subject<Unit> _onAvatarChanged = new();
    private IPlayerProfileDto _dto;
    private bool _isAvatarInitialized;

    public PlayerProfileModel(IPlayerDtoFactory dtos, IFactory<AvatarCustomizationInMemoryModel> customizations,
        IFactory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, IAvatarCustomizationSkinModifier> skins)
    {
        _dtos = dtos;
        _customization = customizations.Create();
        // Manual: a batch of friends is repacked and unloaded once, by whoever holds them all.
        _skin = skins.Create(_customization, AvatarAttachmentUpdateMode.Manual);
        _onDataChanged.AddTo(Disposer);
        _onAvatarChanged.AddTo(Disposer);
        // The default record fills the fields from the start, while IsVisible stays false until a
        // real record comes.
        _dto = dtos.CreateDefault();
        Copy(_dto);
    }

    public string PlayerId { get; private set; } = "";
    public bool IsFriend { get; private set; }
    public bool IsVisible { get; private set; }
    public string Name { get; private set; } = "";
    public PlayerRatingType Rating { get; private set; }
    public IAvatarCustomizationSkinProvider Avatar => _skin;
    public IReadOnlyDictionary<StarsTier, int> Stars { get; private set; } = new Dictionary<StarsTier, int>(EnumEquality<StarsTier>.Instance);
    public double CustomerPoints { get; private set; }
    public Observable<Unit> OnDataChanged => _onDataChanged;
    public Observable<Unit> OnAvatarChanged => _onAvatarChanged;

    /// <summary>
    /// Visibility is set before the avatar step, which depends on it. With null the fields fall
    /// back to the default record and OnDataChanged still fires, but the avatar keeps its last look
    /// and OnAvatarChanged stays silent.
    /// </summary>
    public void SetPlayerDto(IPlayerProfileDto? dto)
    {
        IsVisible = dto is not null;
        _dto = dto ?? _dtos.CreateDefault();
        Copy(_dto);
        if (_isAvatarInitialized) UpdateAvatar();
        _onDataChanged.OnNext(Unit.Default);
    }

    public void SetIsFriend(bool value) => IsFriend = value;

    public void InitializeAvatar()
    {
        if (_isAvatarInitialized) return;
        UpdateAvatar();
        // Also an invisible slot gets a packed avatar, the default one.
        _skin.UpdateAttachments();
        _skin.RepackAvatar();
        // Set last, so if a step above throws, the next call builds the avatar again.
        _isAvatarInitialized = true;
    }

    private void Copy(IPlayerProfileDto dto)
    {
        PlayerId = dto.PlayFabId;
        Name = PlayerNameText.Plain(dto.Name);
        Stars = dto.Statistics.Stars;
        CustomerPoints = dto.Statistics.CustomerPoints;
        Rating = dto.Statistics.Rating;
    }

    private void UpdateAvatar()
    {
        if (!IsVisible) return;
        var changed = false;
        foreach (var slot in _dto.Avatar?.Slots ?? [])
        {
            // Null entries, values outside the enum and None are skipped, so the customization is
            // indexed only by defined slots.
            if (slot is null || !Enum.IsDefined(slot.SlotType) || slot.SlotType == AvatarSkinSlotType.None) continue;
            var target = _customization[slot.SlotType];
            if (target.AttachmentId.CurrentValue == slot.AttachmentId) continue;
            target.SetAttachmentId(slot.AttachmentId, true);
            changed = true;
        }
        // One repack covers the whole record: with three slots of which two differ, two
        // attachments are set and the skin is repacked once; with none differing it is left alone.
        if (changed)
        {
            _skin.UpdateAttachments();
            _skin.RepackAvatar();
        }
        _onAvatarChanged.OnNext(Unit.Default);
    }
}
