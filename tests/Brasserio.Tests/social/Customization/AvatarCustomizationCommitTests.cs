/*
 * Boots the whole game and checks what closing the avatar editor does with previews and kept
 * changes. The constructor runs the game until play has begun and then collects every social
 * interaction event. DressAndClose previews one item, keeps another, and opens and closes an
 * editor panel; the tests then compare the slots, the collected events and the portrait. The
 * camera context decides the outcome: on the map the kept change stays pending until a close in
 * the restaurant.
 */
using System.Numerics;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.Customization;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Customization;

/// <summary>What closing the avatar editor commits, in the booted Diner.</summary>
[StartsEarly]
public sealed class AvatarCustomizationCommitTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly Scope _game;
    private readonly List<SocialInteractionEventPayload> _social = [];

    public AvatarCustomizationCommitTests()
    {
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
        _game.Resolve<ISocialInteractionEventBus>().OnEvent.Subscribe(_social.Add);
    }

    public void Dispose() => _boot.Dispose();

    private IAvatarCustomizationProvider Avatar => _game.Resolve<IAvatarCustomizationProvider>();
    private IAvatarCustomizationSkinModifier Skins => _game.Resolve<IAvatarCustomizationSkinCollectionProvider>().Local;

    private void DressAndClose()
    {
        // Hair 2 is a preview that closing must drop, while Glasses 3 is kept and must survive it.
        Avatar[AvatarSkinSlotType.Hair].SetAttachmentId(2, false);
        Avatar[AvatarSkinSlotType.Glasses].SetAttachmentId(3, true);
        // The flag is set separately from the attachment; a close in the restaurant is expected to
        // clear it.
        Avatar[AvatarSkinSlotType.Glasses].SetHasPermanentChange(true);
        _boot.Pump.Step();
        var panels = _game.Resolve<IPanelManagementService>();
        var editor = new TestCustomizationPanel(_game.Resolve<PanelCanvas>());
        panels.OpenPanel(editor, closeTopMostPanel: false);
        // No pump step follows the instant close, so the tests see what the close itself has done.
        panels.ClosePanel(editor, instantly: true);
    }

    [Fact]
    public void Closing_in_the_restaurant_drops_previews_reports_the_kept_change_and_packs_the_portrait_again()
    {
        // The reference is held so that a newly packed portrait can be told from the old one by
        // identity.
        var portrait = Skins.AvatarSkin;

        DressAndClose();

        Assert.Equal(0, Avatar[AvatarSkinSlotType.Hair].AttachmentId.CurrentValue);
        Assert.Equal(3, Avatar[AvatarSkinSlotType.Glasses].AttachmentId.CurrentValue);
        var report = Assert.Single(_social, p => p.InteractionType == "AvatarCustomized");
        // Hair is missing from the report because it was only previewed.
        Assert.Equal([new AvatarCustomizationPayload("Glasses", 3)], (AvatarCustomizationPayload[])report.Context["Customizations"]!);
        Assert.False(Avatar[AvatarSkinSlotType.Glasses].HasPermanentChange);
        Assert.False(Skins.HasPendingChange);
        Assert.NotSame(portrait, Skins.AvatarSkin);
    }

    [Fact]
    public void Closing_on_the_world_map_drops_previews_but_commits_nothing_until_a_close_in_the_restaurant()
    {
        var context = _game.Resolve<ICameraContextModifier>();
        context.SetContext(CameraContext.Map);
        var portrait = Skins.AvatarSkin;

        DressAndClose();

        Assert.Equal(0, Avatar[AvatarSkinSlotType.Hair].AttachmentId.CurrentValue);
        Assert.DoesNotContain(_social, p => p.InteractionType == "AvatarCustomized");
        Assert.True(Skins.HasPendingChange);
        Assert.Same(portrait, Skins.AvatarSkin);

        context.SetContext(CameraContext.Game);
        var panels = _game.Resolve<IPanelManagementService>();
        var editor = new TestCustomizationPanel(_game.Resolve<PanelCanvas>());
        // Nothing is dressed this time, so the one report that follows can only come from the
        // change left pending by the close on the map.
        panels.OpenPanel(editor, closeTopMostPanel: false);
        panels.ClosePanel(editor, instantly: true);
        Assert.Single(_social, p => p.InteractionType == "AvatarCustomized");
        Assert.False(Skins.HasPendingChange);
    }

    /// <summary>
    /// Gives the editor's panel type a plain view of 300 by 200, which is enough for the panel
    /// service to open and close it.
    /// </summary>
    private sealed class TestCustomizationPanel(PanelCanvas canvas)
        : AvatarCustomizationPanelView(new DefaultPanelView(canvas, "Customization", new Vector2(300, 200)));
}
