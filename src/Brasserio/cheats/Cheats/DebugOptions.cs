using R3;

namespace Brasserio.Features.Cheats;

/// <summary>
/// The debug options panel's content for the whole run: the system-information page, and the option containers the
/// current game scope handed it, in the order they were added. A game scope's containers leave with the scope.
/// </summary>
public sealed class DebugOptions : IDisposable
{
    private readonly List<AbstractCheatContainer> _containers = new();
    private readonly Subject<Unit> _changed = new();

    public DebugOptions(CustomSystemInformationService systemInformation) => SystemInformation = systemInformation;

    public CustomSystemInformationService SystemInformation { get; }

    public IReadOnlyList<AbstractCheatContainer> Containers => _containers;

    /// <summary>A container came or went.</summary>
    public Observable<Unit> Changed => _changed;

    public void AddOptions(AbstractCheatContainer container)
    {
        if (_containers.Contains(container)) return;
        _containers.Add(container);
        _changed.OnNext(Unit.Default);
    }

    public void RemoveOptions(AbstractCheatContainer container)
    {
        if (_containers.Remove(container)) _changed.OnNext(Unit.Default);
    }

    /// <summary>
    /// Every option of every container under its category heading: headings in the order their first container was
    /// added, options by sort order, so two containers sharing a category share one heading.
    /// </summary>
    public IReadOnlyList<CheatCategory> Categories()
    {
        var names = new List<string>();
        var options = new Dictionary<string, List<BoundCheatOption>>();
        foreach (var container in _containers)
            foreach (var option in CheatOptionLayout.Of(container.GetType()))
            {
                if (!options.TryGetValue(option.Category, out var list))
                {
                    names.Add(option.Category);
                    options.Add(option.Category, list = new List<BoundCheatOption>());
                }
                list.Add(new BoundCheatOption(container, option));
            }
        // A stable order: options of one sort value keep their container's order.
        return names.Select(name => new CheatCategory(name, options[name].OrderBy(o => o.Option.Sort).ToArray())).ToArray();
    }

    public void Dispose() => _changed.Dispose();
}
