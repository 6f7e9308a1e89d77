/*
 * Checks how avatar attachments become skins for two skeletons, the portrait and the ingame figure
 * with its front and back. Tests change slots on the shared _avatar, call UpdateAttachments or
 * step frames so that the skin model rebuilds, and then inspect sprites through Portrait and
 * Ingame. RepackAvatar is a further step that moves the portrait's sprites into one texture atlas.
 * The frame host supplies the dispatcher and the disposer for the models, so automatic updates and
 * delayed texture disposal happen only when _pump steps.
 */
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cards;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Skins;
using Brasserio.Features.Managers;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Logging;
using Brasserio.Tests.App.SavegameSystem;
using R3;

namespace Brasserio.Tests.Social.Customization;

/// <summary>The skins built from the small item table's avatar with the game's own wardrobe.</summary>
public sealed class AvatarSkinModelTests : IDisposable
{
    private readonly AvatarRig _rig = new();
    /// <summary>
    /// Drives the frame host and is separate from the rig's own clock, so stepping frames does not
    /// move the time of the avatar uploads.
    /// </summary>
    private readonly VirtualTimeProvider _clock = new();
    private readonly TestFrameHost _host;
    private readonly ManualFramePump _pump;
    private readonly FormattingLogger _logger = new();
    private readonly ActorSkeleton _actors = new();
    private readonly AvatarCustomizationConfig _config = AvatarLooks.Create();
    private readonly IAvatarCustomizationProvider _avatar;

    public AvatarSkinModelTests()
    {
        _host = new TestFrameHost(_clock);
        _pump = new ManualFramePump(_host, _clock);
        // One avatar serves every skin model of a test, so a single slot change reaches all of
        // them.
        _avatar = _rig.Local();
    }

    public void Dispose()
    {
        _rig.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Creates a skin model over the shared avatar, config and actor skeleton. It is injected with
    /// the host's project disposer and so lives until the host is disposed. Without a texture
    /// renderer argument, a repack produces no atlas.
    /// </summary>
    private AvatarCustomizationSkinModel Skins(AvatarAttachmentUpdateMode mode = AvatarAttachmentUpdateMode.Automatic, ITextureRenderer? textures = null)
    {
        var model = new AvatarCustomizationSkinModel(_avatar, mode, _config, _logger, new SilentEngineLog(), textures ?? new NoTextureRenderer(),
            _host.Dispatcher, _actors);
        model.Inject(_host.ProjectScope.Resolve<Brasserio.Packages.Disposers.IDisposer>());
        return model;
    }

    private AvatarSprite Portrait(IAvatarCustomizationSkinProvider skins, string slot)
    {
        // The slot's name is also its attachment's name, so the same text is used for both
        // lookups. A slot that has not been dressed yet fails here with a null reference, so
        // UpdateAttachments or a stepped automatic update has to come first.
        var index = _config.AvatarSkeletonData.FindSlotIndex(slot);
        return skins.AvatarSkin.GetAttachment(index, slot)!.Sprite;
    }

    /// <summary>
    /// Reads the same slot from the front and the back skin, which can differ: the mouth has a
    /// sprite in front and the void image behind.
    /// </summary>
    private (AvatarSprite Front, AvatarSprite Back) Ingame(AvatarCustomizationSkinModel skins, string slot)
    {
        var index = _config.IngameSkeletonData.FindSlotIndex(slot);
        return (skins.IngameSkins.Front.GetAttachment(index, slot)!.Sprite, skins.IngameSkins.Back.GetAttachment(index, slot)!.Sprite);
    }

    [Fact]
    public void The_first_update_dresses_every_slot_of_both_skeletons_and_registers_the_figures_skins_by_name()
    {
        var skins = Skins();
        skins.UpdateAttachments();

        Assert.True(skins.HasPendingChange);
        // One attachment for each slot of the skeleton: a slot with nothing to show still gets a
        // void sprite instead of being left out.
        Assert.Equal(_config.AvatarSkeletonData.Slots.Count, skins.AvatarSkin.Count);
        Assert.Equal(AvatarShape.Head, Portrait(skins, "Face").Shape);
        Assert.Equal(AvatarLooks.SkinTones[0], Portrait(skins, "Face").Colour);
        // From behind the face's features are the void image; the hair covers the head.
        Assert.Same(AvatarSprite.VoidIngame, Ingame(skins, "Mouth").Back);
        Assert.True(Ingame(skins, "Hair").Back.IsBack);
        // The figure is looked up by the name the model gives out, and has to lead to the very
        // skin object the model keeps updating.
        var front = _actors.SkeletonData.FindSkin(skins.Skins.Front)!;
        Assert.Equal(SkeletonBody.Avatar, front.Body);
        Assert.Same(skins.IngameSkins.Front, front.Avatar);
    }

    [Fact]
    public void A_new_face_recolours_every_skin_coloured_part_and_the_eyes_for_that_skin()
    {
        var skins = Skins();
        skins.UpdateAttachments();

        // The face attachment picks the skin tone by index: 0 gave SkinTones[0] on the first
        // update, 3 gives SkinTones[3] now.
        _avatar[AvatarSkinSlotType.Face].SetAttachmentId(3, true);
        skins.UpdateAttachments();

        var tone = AvatarLooks.SkinTones[3];
        Assert.Equal(tone, Portrait(skins, "Face").Colour);
        Assert.Equal(tone, Portrait(skins, "Nose").Colour);
        Assert.Equal(tone, Ingame(skins, "Hand R").Front.Colour);
        Assert.Equal(tone, Ingame(skins, "Torso Skin").Front.Colour);
        // The eyes keep their own style and take the skin for their lids.
        Assert.Equal(tone, Portrait(skins, "Eyes").Detail);
    }

    [Fact]
    public void Only_the_changed_slot_and_the_slots_that_follow_the_skin_or_outfit_are_copied_again()
    {
        var skins = Skins();
        skins.UpdateAttachments();
        // Copied into a dictionary at once, because the next update replaces attachments in the
        // same skin. Comparing references afterwards shows which slots were written again, even
        // where the new sprite looks the same.
        var before = _config.IngameSkeletonData.Slots.ToDictionary(s => s.Name, s => skins.IngameSkins.Front.GetAttachment(_config.IngameSkeletonData.FindSlotIndex(s.Name), s.Name));

        _avatar[AvatarSkinSlotType.Glasses].SetAttachmentId(2, true);
        skins.UpdateAttachments();

        var copied = _config.IngameSkeletonData.Slots.Where(s => !ReferenceEquals(before[s.Name],
            skins.IngameSkins.Front.GetAttachment(_config.IngameSkeletonData.FindSlotIndex(s.Name), s.Name))).Select(s => s.Name.ToSlotType(new SilentEngineLog()));
        // Slots that look up the skin, or the skin and outfit together, are refreshed on any
        // change, so they are filtered out first. What remains has to be the changed slot alone;
        // the two checks below show that the filtered groups really were copied.
        Assert.Equal([AvatarSkinSlotType.Glasses], copied.Where(t => !t.UseSkinLookUp() && !t.UseSkinAndTorsoLookUp()));
        Assert.Contains(AvatarSkinSlotType.EyesOpen, copied);
        Assert.Contains(AvatarSkinSlotType.LegUnderSkinL, copied);
    }

    [Theory]
    // A suit with long sleeves and trousers leaves only the neck bare; a sleeveless dress shows arms and legs.
    [InlineData(13, "ArmUnder Skin L", false)]
    [InlineData(13, "LegUnder Skin R", false)]
    [InlineData(13, "Torso Skin", true)]
    [InlineData(7, "ArmUpper Skin L", true)]
    [InlineData(7, "LegUpper Skin R", true)]
    [InlineData(7, "Foot Skin L", false)]
    public void Skin_slots_under_the_outfit_show_the_void_image(int outfit, string slot, bool bare)
    {
        var skins = Skins();
        _avatar[AvatarSkinSlotType.Torso].SetAttachmentId(outfit, true);
        skins.UpdateAttachments();

        var (front, back) = Ingame(skins, slot);
        // Bare skin has to agree on both sides: a covered slot is void in front and behind, a bare
        // one in neither.
        Assert.Equal(!bare, ReferenceEquals(front, AvatarSprite.VoidIngame));
        Assert.Equal(!bare, ReferenceEquals(back, AvatarSprite.VoidIngame));
        if (bare) Assert.Equal(AvatarShape.Limb, front.Shape);
    }

    [Fact]
    public void An_attachment_beyond_the_slots_settings_shows_attachment_0_and_says_so()
    {
        var skins = Skins();
        // The id is accepted by the slot itself; the fallback happens later, when the skin model
        // asks the config for a sprite.
        _avatar[AvatarSkinSlotType.Glasses].SetAttachmentId(40, false);
        skins.UpdateAttachments();

        // Attachment 0 may have no sprite of its own, in which case the portrait shows its void
        // image.
        Assert.Same(_config.GetSpriteSetting(AvatarSkinSlotType.Glasses, 0, _logger).AvatarSprite ?? AvatarSprite.VoidPortrait, Portrait(skins, "Glasses"));
        Assert.Contains((LogLevel.Warning, "No sprite setting found for Glasses and attachment id: 40, attempting to use default fallback instead"), _logger.Entries);
    }

    [Fact]
    public void A_skin_lookup_beyond_its_attachments_falls_back_to_attachment_0_for_the_same_skin()
    {
        // The attachment falls back from 99 to 0 while the skin stays 5, so a bad mouth id does
        // not also change the skin tone. The warning still names the 99 that was asked for.
        var setting = _config.GetSpriteSettingForSkinEquivalent(AvatarSkinSlotType.Mouth, 99, 5, _logger);

        Assert.Equal(_config.GetSpriteSettingForSkinEquivalent(AvatarSkinSlotType.Mouth, 0, 5, _logger), setting);
        Assert.Contains((LogLevel.Warning, "No skin sprite setting found for Mouth and attachment id: 99, attempting to use default fallback instead"), _logger.Entries);
    }

    [Fact]
    public void A_slot_without_settings_and_a_slot_without_a_fallback_fail_with_their_messages()
    {
        // Two different gaps: Hair has no entry in this config, while Glasses has an entry with an
        // empty list, so neither attachment 3 nor the fallback 0 can be found.
        var bare = new AvatarCustomizationConfig(AvatarSkeletons.Portrait(), AvatarSkeletons.Ingame(),
            [new CustomSlotEntry(AvatarSkinSlotType.Glasses, new DefaultCharacterCustomizationSlotConfig([]))]);

        Assert.Contains("No sprite settings found for Hair", Assert.Throws<ArgumentOutOfRangeException>(() => bare.GetSpriteSetting(AvatarSkinSlotType.Hair, 0, _logger)).Message);
        Assert.Contains("No default fallback setup for Glasses and attachment id: 3",
            Assert.Throws<ArgumentOutOfRangeException>(() => bare.GetSpriteSetting(AvatarSkinSlotType.Glasses, 3, _logger)).Message);
    }

    [Fact]
    public void Changes_of_a_frame_make_one_update_and_a_manual_model_never_updates_by_itself()
    {
        var automatic = Skins();
        var manual = Skins(AvatarAttachmentUpdateMode.Manual);
        var (automaticUpdates, manualUpdates) = (0, 0);
        automatic.OnSkinsUpdated.Subscribe(_ => automaticUpdates++);
        manual.OnSkinsUpdated.Subscribe(_ => manualUpdates++);
        // A frame without a slot change raises no update, even for models that have just been
        // created.
        _pump.Step();
        Assert.Equal(0, automaticUpdates);

        // Two changes before the next step are gathered into one update, so the counter reaches 1
        // and not 2.
        _avatar[AvatarSkinSlotType.Hair].SetAttachmentId(2, false);
        _avatar[AvatarSkinSlotType.Glasses].SetAttachmentId(1, false);
        _pump.Step(2);

        Assert.Equal(1, automaticUpdates);
        Assert.Equal(AvatarShape.Glasses, Portrait(automatic, "Glasses").Shape);
        Assert.Equal(0, manualUpdates);
        // Both models register in the same actor skeleton, so equal names would let one overwrite
        // the other's figure.
        Assert.NotEqual(automatic.Skins, manual.Skins);
        manual.UpdateAttachments();
        manual.RepackAvatar();
        // The event stays silent even when a manual model is updated and repacked by hand, so its
        // callers cannot wait for it.
        Assert.Equal(0, manualUpdates);
    }

    [Fact]
    public void A_repack_draws_the_portrait_into_one_atlas_and_frees_the_one_before_a_frame_later()
    {
        var textures = new CountingTextures();
        var skins = Skins(textures: textures);
        skins.UpdateAttachments();

        skins.RepackAvatar();
        var first = textures.Made.Single();
        Assert.Equal(AvatarCustomizationSkinModel.AvatarSkinName, skins.AvatarSkin.Name);
        Assert.Same(first, skins.AvatarSkin.Atlas);
        Assert.True(first.Width <= AvatarAtlas.MaxSize && first.Height <= AvatarAtlas.MaxSize);
        // Void sprites have nothing to draw and get no place in the atlas, so they are left out of
        // the check.
        Assert.All(skins.AvatarSkin.Attachments.Where(a => !a.Value.Sprite.IsVoid), a => Assert.Same(first, a.Value.Region?.Texture));
        // Lets frames pass with the first atlas in use, so the next swap has to treat it as one
        // that may still be drawn.
        _pump.Step(2);

        // Made now grows to three textures: 0 was shown in earlier frames, 1 is replaced before
        // any frame could draw it, and 2 is current. So 1 is disposed at once, 0 waits for the
        // frames below, and 2 stays alive.
        skins.RepackAvatar();
        skins.RepackAvatar();
        // The second swap replaced the first of this frame, whose atlas nothing draws.
        Assert.True(textures.Made[1].IsDisposed);
        Assert.False(first.IsDisposed);
        _pump.Step(2);
        Assert.True(first.IsDisposed);
        Assert.False(textures.Made[2].IsDisposed);
    }

    [Fact]
    public void Without_textures_the_repacked_portrait_draws_from_its_shapes()
    {
        var skins = Skins();
        skins.UpdateAttachments();
        // Taken before the repack, to show that the same sprite object is kept when there is no
        // atlas to draw from.
        var face = Portrait(skins, "Face");

        skins.RepackAvatar();

        Assert.Null(skins.AvatarSkin.Atlas);
        Assert.Same(face, Portrait(skins, "Face"));
        Assert.All(skins.AvatarSkin.Attachments, a => Assert.Null(a.Value.Region));
    }

    /// <summary>
    /// Fills the values into the message, so that tests can compare the finished text. A message
    /// without values is kept as it is, because string.Format would fail on a stray brace.
    /// </summary>
    private sealed class FormattingLogger : ILogger
    {
        public List<(LogLevel Level, string Message)> Entries { get; } = [];

        public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null) =>
            Entries.Add((level, values is { Length: > 0 } ? string.Format(message, values) : message));
    }

    private sealed class SilentEngineLog : IEngineLog
    {
        public void Log(string message) { }
        public void Warning(string message) { }
        /// <summary>
        /// Throws so that an error from the code under test, such as a slot name with no mapping,
        /// fails the test instead of passing unseen.
        /// </summary>
        public void Error(string message) => throw new InvalidOperationException(message);
    }

    /// <summary>
    /// Offers just the skeleton data in which the figure's skins are registered. The other members
    /// throw, so a skin model that began to use them would fail loudly.
    /// </summary>
    private sealed class ActorSkeleton : IActorSkinConfig
    {
        public SkeletonData SkeletonData { get; } = new();
        public VehicleSkinRepository DecoCarsSkinProvider => throw new NotSupportedException();
        public IActorSkinRepository GetActorSkinRepository(ActorType actorType, RestaurantId restaurantId) => throw new NotSupportedException();
        public IActorSkinRepository GetStaffSkinRepository(StaffType staffType, RestaurantId restaurantId) => throw new NotSupportedException();
        public IActorSkinRepository GetManagerSkinRepository(ManagerId managerId) => throw new NotSupportedException();
        public IActorSkinRepository GetLegendaryCardSkinRepository(CardId cardId) => throw new NotSupportedException();
        public string GetManagerSkin(ManagerId managerId) => throw new NotSupportedException();
    }

    private sealed class CountingTextures : ITextureRenderer
    {
        public List<Texture> Made { get; } = [];

        /// <summary>
        /// The draw callback is not run, so tests with this renderer can judge the size, number and
        /// lifetime of textures but not their pixels.
        /// </summary>
        public ITexture Render(int width, int height, Action<IDrawContext> draw)
        {
            var texture = new Texture(width, height);
            Made.Add(texture);
            return texture;
        }

        public sealed class Texture(int width, int height) : ITexture
        {
            public int Width => width;
            public int Height => height;
            public bool IsDisposed { get; private set; }
            public void Dispose() => IsDisposed = true;
        }
    }
}
