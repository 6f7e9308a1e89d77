using R3;

namespace Brasserio.Features.Components;

/// <summary>How many levels one purchase buys, game-wide; below 1, as many as can be afforded.</summary>
public interface IUpgradeModeProvider
{
    ReadOnlyReactiveProperty<int> UpgradeLevels { get; }
}
