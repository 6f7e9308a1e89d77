namespace Brasserio.Features.Tables;

/// <summary>The developer cheats' hold on the tables' locks.</summary>
public interface ITableUnlockDebugModifier
{
    /// <summary>Unlocks every table without payment.</summary>
    void UnlockAll();

    /// <summary>Locks every table but the first of the collection, which stays as it is.</summary>
    void Reset();
}
