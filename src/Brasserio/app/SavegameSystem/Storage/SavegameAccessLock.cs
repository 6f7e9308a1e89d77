namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>Keeps a fetch from reading the main file while a write replaces it.</summary>
public sealed class SavegameAccessLock
{
    private readonly Lock _gate = new();

    public Lock.Scope Enter() => _gate.EnterScope();
}
