using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem;

public static class SavegameResultExtensions
{
    /// <summary>Reads a settled savegame promise as a value or a load error.</summary>
    public static SavegameResult<T> ToResult<T>(this IPromise<T, ILoadError> promise) => SavegameResult<T>.Of(promise);
}
