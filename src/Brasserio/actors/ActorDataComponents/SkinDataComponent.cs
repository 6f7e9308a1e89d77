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
        Skins = _actorSkinRepository.GetSkins(_actor.EntityCount).Select(name => (name + "_Front", name + "_Back")).ToArray();
    }
}
