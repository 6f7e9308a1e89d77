using Brasserio.Features.Analytics;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Panels;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Customization.Skins;

/// <summary>
/// Commits the customization when the editor closes: previews are dropped, and in the restaurant a changed avatar is
/// reported, the camera goes to the office where the avatar walks, and the portrait is packed again.
/// </summary>
public sealed class AvatarCustomizationSkinController : AbstractDisposableFeature
{
    private readonly IAvatarCustomizationSkinModifier _skins;
    private readonly IAvatarCustomizationProvider _avatar;
    private readonly IWorldView _world;
    private readonly IGameCameraModifier _camera;
    private readonly ICameraContextProvider _cameraContext;
    private readonly ISocialInteractionEventBus _socialBus;
    private readonly ISocialInteractionPayloadFactory _payloads;

    public AvatarCustomizationSkinController(IAvatarCustomizationSkinModifier skins, IAvatarCustomizationProvider avatar, IPanelManagementService panels,
        IWorldView world, IGameCameraModifier camera, ICameraContextProvider cameraContext, ISocialInteractionEventBus socialBus,
        ISocialInteractionPayloadFactory payloads)
    {
        _skins = skins;
        _avatar = avatar;
        _world = world;
        _camera = camera;
        _cameraContext = cameraContext;
        _socialBus = socialBus;
        _payloads = payloads;
        panels.OnPanelClosed.Where(static type => type.IsAssignableTo(typeof(AvatarCustomizationPanelView)))
            .Subscribe(this, static (_, controller) => controller.OnCustomizationClosed()).AddTo(Disposer);
    }

    private void OnCustomizationClosed()
    {
        foreach (var slot in _avatar.SkinSlots) slot.ResetTempAttachmentId();
        // On the world map the commit waits for a close in the restaurant, where the avatar can be shown.
        if (_cameraContext.Context.CurrentValue != CameraContext.Game || !_skins.HasPendingChange) return;
        var changed = _avatar.SkinSlots.Where(static slot => slot.HasPermanentChange && slot.IsGameItem).ToList();
        if (changed.Count > 0)
        {
            _socialBus.Publish(_payloads.CreateAvatarCustomizedPayload(
                changed.Select(static slot => new AvatarCustomizationPayload(slot.SkinSlotType.ToString(), slot.AttachmentId.CurrentValue)).ToList()));
            foreach (var slot in changed) slot.SetHasPermanentChange(false);
        }
        _camera.FocusOn(_world.GetAreaFocusPoint(AreaType.Office), true, CameraZoomLevel.Focus);
        _skins.HasPendingChange = false;
        _skins.RepackAvatar();
    }
}
