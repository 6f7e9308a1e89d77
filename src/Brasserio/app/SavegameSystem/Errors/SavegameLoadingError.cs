/*
 * A concrete load error for savegame loading that adds no state or behaviour to LoadError<T>.
 */
namespace Brasserio.Features.SavegameSystem.Errors;

public sealed class SavegameLoadingError : LoadError<SavegameLoadingError>
{
    /// <summary>
    /// Reason is Unknown, and the exception's text ends up in Description.
    /// </summary>
    public SavegameLoadingError(Exception cause, string description, string? data) : base(cause, description, data) { }

    public SavegameLoadingError(LoadErrorReason reason, string description, string? data) : base(reason, description, data) { }

    public SavegameLoadingError(LoadErrorReason reason, Exception? cause, string description, string? data)
        : base(reason, cause, description, data) { }
}
