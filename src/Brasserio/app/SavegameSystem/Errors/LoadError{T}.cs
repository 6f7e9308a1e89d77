/*
 * Folds an exception into the description and passes the rest to LoadError, on behalf of the
 * concrete error classes.
 */
namespace Brasserio.Features.SavegameSystem.Errors;

/// <summary>The three ways every kind of load error is built.</summary>
public abstract class LoadError<T> : LoadError where T : LoadError<T>
{
    /// <summary>
    /// Without a reason from the caller, the error reports Unknown.
    /// </summary>
    protected LoadError(Exception cause, string description, string? data)
        : base(LoadErrorReason.Unknown, description + "\r\n" + cause, data) { }

    protected LoadError(LoadErrorReason reason, string description, string? data)
        : base(reason, description, data) { }

    /// <summary>
    /// A null cause adds only the line break after the description.
    /// </summary>
    protected LoadError(LoadErrorReason reason, Exception? cause, string description, string? data)
        : base(reason, description + "\r\n" + cause, data) { }
}
