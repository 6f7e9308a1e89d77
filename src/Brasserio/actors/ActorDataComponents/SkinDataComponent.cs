using Brasserio.Features.ActorSkins;
using Brasserio.Features.ActorState;

namespace Brasserio.Features.ActorDataComponents;

public sealed class SkinDataComponent : AbstractActorDataComponent, ISkinDataComponent
{
    private readonly IActorStateProvider _actor;
    private readonly IActorSkinRepository _actorSkinRepository;

    public SkinDataComponent(IActorStateProvider actor, IActorSkinRepository actorSkinRepository)
    {
        _actor = actor;
        _actorSkinRepository = actorSkinRepository;
        RerollSkin();
    }

    public IReadOnlyList<(string Front, string Back)> Skins { get; private set; } = [];
    public string BaseVehicleSkin { get; private set; } = string.Empty;
    public VehicleSkin VehicleSkin { get; private set; }

    public void RerollSkin()
    {
        BaseVehicleSkin = _actorSkinRepository.GetVehicleSkin();
        VehicleSkin = VehicleSkinUtils.GetVehicleSkin(BaseVehicleSkin);
        var names = _actorSkinRepository.GetSkins(_actor.EntityCount);
        var skins = new (string Front, string Back)[names.Count];
        for (var i = 0; i < skins.Length; i++) skins[i] = (SkinPartNames.Of(names[i], "_Front"), SkinPartNames.Of(names[i], "_Back"));
        Skins = skins;
    }
}
