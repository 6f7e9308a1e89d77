using Brasserio.Packages.Disposers;

namespace Brasserio.Features.Cheats;

/// <summary>
/// Made last among the cheats: hands the scope's containers to the debug options panel in the panel's order, and
/// takes each off again when the scope ends, so a rebuilt scope lists every container once.
/// </summary>
public sealed class CheatInitializer
{
    public CheatInitializer(IEnumerable<AbstractCheatContainer> containers, DebugOptions options, IDisposer disposer)
    {
        foreach (var container in containers.OrderBy(CheatPanelOrder.Rank))
        {
            options.AddOptions(container);
            disposer.OnDisposal(() => options.RemoveOptions(container));
        }
    }
}
