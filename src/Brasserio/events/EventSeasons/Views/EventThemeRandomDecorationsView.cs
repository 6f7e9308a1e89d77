using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>Shows one of its decorations, picked at random the first time it is shown.</summary>
public sealed class EventThemeRandomDecorationsView(IReadOnlyList<UiNode> decorations)
{
    private bool _picked;

    public IReadOnlyList<UiNode> Decorations => decorations;

    /// <param name="pick">A whole number from 0 up to (not including) the count, from the game's seeded draws.</param>
    public void OnFirstActive(Func<int, int> pick)
    {
        if (_picked || decorations.Count == 0) return;
        _picked = true;
        foreach (var decoration in decorations) decoration.Active = false;
        decorations[pick(decorations.Count)].Active = true;
    }
}
