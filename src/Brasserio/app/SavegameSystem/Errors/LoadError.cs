/*
 * Keeps the reason, description and data of a load error and joins them into one readable text.
 */
namespace Brasserio.Features.SavegameSystem.Errors;

public abstract class LoadError : ILoadError
{
    protected LoadError(LoadErrorReason reason, string description, string? data)
    {
        Reason = reason;
        Description = description;
        // Null data becomes an empty string, so Text then ends with the line break.
        Data = data ?? string.Empty;
    }

    public string Text => Description + "\r\n" + Data;
    public LoadErrorReason Reason { get; }
    public string Description { get; }
    public string Data { get; }

    public override string ToString() => $"{Reason}: {Text}";
}
