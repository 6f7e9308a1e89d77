/*
 * Draws a car and one base skin per person from the repository, and turns each base name into a
 * front and a back name. The constructor rolls once, so a look is there from the start, and each
 * RerollSkin replaces car and skins together.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.ActorState;

namespace Brasserio.Features.ActorDataComponents;

public sealed class SkinDataComponent : AbstractActorDataComponent, ISkinDataComponent
{
    private readonly IActorStateProvider _actor;
    private readonly IActorSkinRepository _actorSkinRepository;
    private string[] _names = [];
    private (string Front, string Back)[] _skins = [];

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
        // Derived from the name just drawn, so the two vehicle properties describe the same car.
        VehicleSkin = VehicleSkinUtils.GetVehicleSkin(BaseVehicleSkin);
        // A pooled actor's group keeps its size, so its arrays are filled again on each visit; readers copy the names out.
        var count = Math.Max(_actor.EntityCount, 1);
        // The count is at least 1, so an actor with zero entities still gets one skin.
        if (_names.Length != count)
        {
            _names = new string[count];
            _skins = new (string Front, string Back)[count];
        }
        _actorSkinRepository.FillSkins(_names);
        for (var i = 0; i < count; i++) _skins[i] = (SkinPartNames.Of(_names[i], "_Front"), SkinPartNames.Of(_names[i], "_Back"));
        Skins = _skins;
    }
}
