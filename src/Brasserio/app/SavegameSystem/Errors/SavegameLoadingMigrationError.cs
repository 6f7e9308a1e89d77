/*
 * A concrete load error for savegame migration; LoadError<T> does all the work of composing its
 * text.
 */
namespace Brasserio.Features.SavegameSystem.Errors;

public sealed class SavegameLoadingMigrationError : LoadError<SavegameLoadingMigrationError>
{
    /// <summary>
    /// Sets Unknown, not MigrationError; pass that reason explicitly through another overload.
    /// </summary>
    public SavegameLoadingMigrationError(Exception cause, string description, string? data) : base(cause, description, data) { }

    public SavegameLoadingMigrationError(LoadErrorReason reason, string description, string? data) : base(reason, description, data) { }

    public SavegameLoadingMigrationError(LoadErrorReason reason, Exception? cause, string description, string? data)
        : base(reason, cause, description, data) { }
}
