using Brasserio.Features.Rooms;

namespace Brasserio.Features.FirstTimeProgression;

public interface IFirstTimeProgressionEventModifier
{
    /// <summary>Told after every successful component purchase.</summary>
    void OnComponentUpgrade(AreaType area, int componentId);
}
