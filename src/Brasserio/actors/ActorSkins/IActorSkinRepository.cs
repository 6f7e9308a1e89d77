namespace Brasserio.Features.ActorSkins;

/// <summary>The skins one kind of actor is drawn from.</summary>
public interface IActorSkinRepository
{
    /// <summary>The name of a car skin, a <see cref="VehicleSkin"/> member.</summary>
    string GetVehicleSkin();

    /// <summary>One base skin name per person.</summary>
    IReadOnlyList<string> GetSkins(int entityCount);

    /// <summary>As <see cref="GetSkins"/>, one name per place of <paramref name="skins"/>, written there: no list of its own.</summary>
    void FillSkins(Span<string> skins);
}
