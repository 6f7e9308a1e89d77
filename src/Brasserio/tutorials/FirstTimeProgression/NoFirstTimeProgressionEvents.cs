using Brasserio.Features.Rooms;

namespace Brasserio.Features.FirstTimeProgression;

/// <summary>Stands for the first-time progression events until they are built: nothing is reported.</summary>
public sealed class NoFirstTimeProgressionEvents : IFirstTimeProgressionEventModifier
{
    public void OnComponentUpgrade(AreaType area, int componentId)
    {
    }
}
