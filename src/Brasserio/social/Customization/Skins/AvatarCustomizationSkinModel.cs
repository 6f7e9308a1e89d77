/*
 * Turns the avatar's attachment ids into skin attachments for the portrait and for the front and
 * back of the in-game figure. The constructor caches a template per skeleton slot and registers
 * the in-game pair; UpdateAttachments then walks both caches, looks up each image in the config
 * and puts a remapped clone into the skins. Automatic models rebuild when an attachment id changes
 * and announce it, while manual ones wait for a call to UpdateAttachments. RepackAvatar replaces
 * the portrait skin by one packed into an atlas and frees the older atlas a frame later.
 */
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Features.ActorSkins;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Customization.Skins;

/// <summary>
/// Builds one avatar's skins: each skeleton slot's template attachment copied with the image its shown attachment,
/// the skin colour (Face) and the outfit (Torso) choose. The in-game pair is registered in the actors' skeleton under
/// fixed names, so the figure in the restaurant wears every rebuild at once.
/// </summary>
public sealed class AvatarCustomizationSkinModel : AbstractDisposableFeature, IAvatarCustomizationSkinModifier
{
    public const string AvatarSkinName = "AvatarSkin";
    public const string IngameSkinName = "IngameSkin";
    /// <summary>
    /// Shared by all instances and only counted up, so a disposed model's number does not pass to
    /// the next one.
    /// </summary>
    private static int _manualSkins;

    private readonly IAvatarCustomizationProvider _avatar;
    private readonly AvatarAttachmentUpdateMode _mode;
    private readonly AvatarCustomizationConfig _config;
    private readonly ILogger _logger;
    private readonly ITextureRenderer _textures;
    private readonly FrameDispatcher _frames;
    private readonly SkeletonData _actorSkeleton;
    private readonly IAvatarSkinSlotProvider _face;
    private readonly IAvatarSkinSlotProvider _torso;
    private readonly List<(AvatarSkinSlotType Type, CustomSkinSlot Slot)> _portraitCache = [];
    private readonly List<(AvatarSkinSlotType Type, CustomSkinSlot Slot)> _ingameCache = [];
    private readonly AvatarSkin _front;
    private readonly AvatarSkin _back;
    private readonly Subject<Unit> _onSkinsUpdated = new();
    private readonly SerialDisposable _pendingSwap = new();
    /// <summary>
    /// The atlas that took over at the last completed swap; this model owns it and disposes it.
    /// </summary>
    private ITexture? _currentAtlas;
    /// <summary>
    /// The newest repack's atlas during the frame before it becomes the current one, otherwise
    /// null.
    /// </summary>
    private ITexture? _pendingAtlas;

    public AvatarCustomizationSkinModel(IAvatarCustomizationProvider avatar, AvatarAttachmentUpdateMode mode, AvatarCustomizationConfig config,
        ILogger logger, IEngineLog engineLog, ITextureRenderer textures, FrameDispatcher frames, IActorSkinConfig actorSkins)
    {
        _avatar = avatar;
        _mode = mode;
        _config = config;
        _logger = logger;
        _textures = textures;
        _frames = frames;
        _actorSkeleton = actorSkins.SkeletonData;
        _onSkinsUpdated.AddTo(Disposer);
        _pendingSwap.AddTo(Disposer);
        _face = avatar[AvatarSkinSlotType.Face];
        _torso = avatar[AvatarSkinSlotType.Torso];

        var portrait = config.AvatarSkeletonData;
        var portraitDefault = portrait.FindSkin(AvatarCustomizationConfig.DefaultSkin);
        // The portrait takes all slots of its skeleton, while the in-game loop below leaves out
        // the ignored types.
        foreach (var slot in portrait.Slots)
            Add(_portraitCache, slot.Name.ToSlotType(engineLog), CustomSkinSlot.Create(slot.Name, portrait, portraitDefault, AvatarCustomizationConfig.DefaultSkin));
        var ingame = config.IngameSkeletonData;
        foreach (var slot in ingame.Slots)
        {
            var type = slot.Name.ToSlotType(engineLog);
            if (type.ShouldIgnoreSkinSlotType()) continue;
            // The template must come from the skin that holds it: the additional base slots use
            // the base skin, the rest the default one.
            var skinName = type.IsAdditionalBaseSkinSlot() ? AvatarCustomizationConfig.BaseSkin : AvatarCustomizationConfig.DefaultSkin;
            Add(_ingameCache, type, CustomSkinSlot.Create(slot.Name, ingame, ingame.FindSkin(skinName), skinName));
        }

        AvatarSkin = new AvatarSkin(AvatarSkinName);
        _front = new AvatarSkin(IngameSkinName + SkeletonData.FrontSuffix);
        _back = new AvatarSkin(IngameSkinName + SkeletonData.BackSuffix);
        // The player's own figure keeps the one pair of names; other players' avatars get names of their own.
        var name = mode == AvatarAttachmentUpdateMode.Automatic ? IngameSkinName : IngameSkinName + Interlocked.Increment(ref _manualSkins);
        // The first manual model gets IngameSkin1 plus the two suffixes, the second IngameSkin2.
        // These are the names known to the actors' skeleton; the skin objects themselves are
        // called IngameSkin plus suffix in each model.
        Skins = (name + SkeletonData.FrontSuffix, name + SkeletonData.BackSuffix);
        // The skins are still empty here. Later rebuilds fill these same two objects, so they need
        // no second registration.
        _actorSkeleton.SetAvatar(Skins.Front, ingame, _front, isBack: false);
        _actorSkeleton.SetAvatar(Skins.Back, ingame, _back, isBack: true);
        Disposable.Create(() =>
        {
            // The skins leave the shared skeleton before the atlases are disposed.
            _actorSkeleton.RemoveAvatar(Skins.Front, _front);
            _actorSkeleton.RemoveAvatar(Skins.Back, _back);
            _pendingAtlas?.Dispose();
            _currentAtlas?.Dispose();
        }).AddTo(Disposer);

        // The attachment ids report their current values on subscription, and Skip drops that
        // first bundled signal. Whoever creates the model makes the first build.
        if (mode == AvatarAttachmentUpdateMode.Automatic)
            avatar.SkinSlots.Select(slot => slot.AttachmentId.AsUnitObservable()).Merge()
                .OncePerFrame(frames.EndOfFrame).Skip(1)
                .Subscribe(this, static (_, model) => model.UpdateAttachments()).AddTo(Disposer);
    }

    public AvatarSkin AvatarSkin { get; private set; }
    public (string Front, string Back) Skins { get; }
    public (AvatarSkin Front, AvatarSkin Back) IngameSkins => (_front, _back);
    public Observable<Unit> OnSkinsUpdated => _onSkinsUpdated;
    public bool ShowBackSideSkin { get; private set; }
    public bool HasPendingChange { get; set; }

    /// <summary>
    /// Subscribers are told even if the value stays the same, and in manual mode too.
    /// </summary>
    public void SetShowBackSideSkin(bool value)
    {
        ShowBackSideSkin = value;
        _onSkinsUpdated.OnNext(Unit.Default);
    }

    public void UpdateAttachments()
    {
        // Set on each call, whether or not a slot is redrawn, and left standing until a caller
        // clears it.
        HasPendingChange = true;
        var skinId = _face.AttachmentId.CurrentValue;
        var torsoId = _torso.AttachmentId.CurrentValue;
        foreach (var (type, slot) in _portraitCache)
        {
            if (!NeedsRemap(type, slot, out var shown)) continue;
            // A slot with nothing to show gets the void image, since skipping it would leave the
            // former picture in the skin.
            var image = Setting(type, shown, skinId, torsoId).AvatarSprite ?? _config.VoidSquarePortrait;
            AvatarSkin.SetAttachment(slot.SlotIndex, slot.TemplateAttachmentName, slot.TemplateAttachment.GetRemappedClone(image));
        }
        foreach (var (type, slot) in _ingameCache)
        {
            if (!NeedsRemap(type, slot, out var shown)) continue;
            var setting = Setting(type, shown, skinId, torsoId);
            _front.SetAttachment(slot.SlotIndex, slot.TemplateAttachmentName, slot.TemplateAttachment.GetRemappedClone(setting.IngameSpriteFront ?? _config.VoidSquareIngame));
            _back.SetAttachment(slot.SlotIndex, slot.TemplateAttachmentName, slot.TemplateAttachment.GetRemappedClone(setting.IngameSpriteBack ?? _config.VoidSquareIngame));
        }
        if (_mode == AvatarAttachmentUpdateMode.Automatic) _onSkinsUpdated.OnNext(Unit.Default);
    }

    public void RepackAvatar()
    {
        var packed = AvatarAtlas.Repack(AvatarSkin, AvatarSkinName, _textures);
        // From here on UpdateAttachments writes into the packed skin. The in-game pair is not
        // repacked.
        AvatarSkin = packed;
        if (_mode == AvatarAttachmentUpdateMode.Automatic) _onSkinsUpdated.OnNext(Unit.Default);
        // A swap still waiting is replaced: its atlas is drawn by nothing any more.
        _pendingAtlas?.Dispose();
        // With A current and B waiting, a repack to C disposes B at once, and A goes when C is
        // swapped in.
        _pendingAtlas = packed.Atlas;
        // Assigning the serial disposable cancels the earlier timer, so one swap runs for the
        // newest atlas.
        _pendingSwap.Disposable = Observable.TimerFrame(1, _frames).Subscribe(this, static (_, model) => model.SwapAtlas());
    }

    // The previous atlas goes a frame later, once nothing draws from it.
    private void SwapAtlas()
    {
        _currentAtlas?.Dispose();
        _currentAtlas = _pendingAtlas;
        // Cleared so that the next repack or the disposal does not take the atlas now in use for a
        // waiting one.
        _pendingAtlas = null;
    }

    /// <summary>
    /// Compares the shown id with the one last applied to this cached slot. Slots that look up by
    /// skin or torso are always redrawn, because a new Face or Torso can change their image while
    /// their own id stays the same. With 5 shown and 5 applied, a plain slot is skipped and a
    /// look-up slot is not.
    /// </summary>
    private bool NeedsRemap(AvatarSkinSlotType type, CustomSkinSlot slot, out int shown)
    {
        shown = _avatar[type].AttachmentId.CurrentValue;
        if (!type.UseSkinLookUp() && !type.UseSkinAndTorsoLookUp() && shown == slot.LastAppliedAttachmentId) return false;
        slot.LastAppliedAttachmentId = shown;
        return true;
    }

    /// <summary>
    /// The skin and torso rule is tested first, so a type that meets both rules ignores its
    /// attachment id.
    /// </summary>
    private SpriteSetting Setting(AvatarSkinSlotType type, int attachmentId, int skinId, int torsoId) =>
        type.UseSkinAndTorsoLookUp() ? _config.GetSpriteSettingForSkinAndTorso(type, skinId, torsoId, _logger)
        : type.UseSkinLookUp() ? _config.GetSpriteSettingForSkinEquivalent(type, attachmentId, skinId, _logger)
        : _config.GetSpriteSetting(type, attachmentId, _logger);

    private static void Add(List<(AvatarSkinSlotType, CustomSkinSlot)> cache, AvatarSkinSlotType type, CustomSkinSlot slot)
    {
        // Only the given cache is searched, so a type may stand once in the portrait and once in
        // the in-game list.
        if (cache.Exists(entry => entry.Item1 == type)) throw new ArgumentException($"Two skeleton slots are of the slot type {type}.", nameof(type));
        cache.Add((type, slot));
    }
}
