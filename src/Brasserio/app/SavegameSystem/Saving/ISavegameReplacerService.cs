/*
 * Contract for replacing a savegame; contravariant, so a base-type replacer accepts derived data.
 */
namespace Brasserio.Features.SavegameSystem.Saving;

public interface ISavegameReplacerService<in T>
{
    void ReplaceSavegame(ISavegame<T> savegame);
}
