namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>Keeps a fetch from reading the main file while a write replaces it, and the writes of the files one at a time.</summary>
public sealed class SavegameAccessLock
{
    private readonly Lock _gate = new();

    public Lock.Scope Enter() => _gate.EnterScope();
}
