using Brasserio.Features.ActorSkins;

namespace Brasserio.Features.ActorDataComponents;

public interface ISkinDataComponent : IActorDataComponent
{
    /// <summary>One (front, back) pair of skin names per person.</summary>
    IReadOnlyList<(string Front, string Back)> Skins { get; }

    string BaseVehicleSkin { get; }
    VehicleSkin VehicleSkin { get; }

    /// <summary>Draws new skins, as a pooled actor does before each visit.</summary>
    void RerollSkin();
}
