/*
 * A concrete load error for fetching a savegame, distinguished from its sibling errors by type
 * alone.
 */
namespace Brasserio.Features.SavegameSystem.Errors;

public sealed class SavegameLoadingFetchingError : LoadError<SavegameLoadingFetchingError>
{
    /// <summary>
    /// Reason is Unknown, and the exception's text is appended to the description.
    /// </summary>
    public SavegameLoadingFetchingError(Exception cause, string description, string? data) : base(cause, description, data) { }

    public SavegameLoadingFetchingError(LoadErrorReason reason, string description, string? data) : base(reason, description, data) { }

    public SavegameLoadingFetchingError(LoadErrorReason reason, Exception? cause, string description, string? data)
        : base(reason, cause, description, data) { }
}
