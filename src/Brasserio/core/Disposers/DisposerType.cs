namespace Brasserio.Packages.Disposers;

/// <summary>Which scope a disposer belongs to.</summary>
public enum DisposerType
{
    Game = 0,
    Savegame = 1,
    Project = 2,
    GameRoot = 3,
    SubContext = 4,
}
