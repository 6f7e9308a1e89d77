/*
 * A concrete load error for savegame creation, with constructors that only forward to
 * LoadError<T>.
 */
namespace Brasserio.Features.SavegameSystem.Errors;

public sealed class SavegameCreationError : LoadError<SavegameCreationError>
{
    /// <summary>
    /// Reason becomes Unknown here; callers that branch on Reason need another overload.
    /// </summary>
    public SavegameCreationError(Exception cause, string description, string? data) : base(cause, description, data) { }

    public SavegameCreationError(LoadErrorReason reason, string description, string? data) : base(reason, description, data) { }

    public SavegameCreationError(LoadErrorReason reason, Exception? cause, string description, string? data)
        : base(reason, cause, description, data) { }
}
