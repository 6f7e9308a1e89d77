/*
 * Adds typed data to ISavegame, covariantly, so a derived data type fits too.
 */
namespace Brasserio.Features.SavegameSystem;

public interface ISavegame<out T> : ISavegame
{
    T Data { get; }
}
