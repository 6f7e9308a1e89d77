namespace Brasserio.Packages.Promises;

/// <summary>Raised when a promise is rejected and nobody handles the reason.</summary>
public sealed class PromiseException<E> : Exception
{
    public PromiseException(E reason)
        : base(MessageOf(reason), reason as Exception)
    {
        Reason = reason;
    }

    public E Reason { get; }

    private static string MessageOf(E reason) => reason switch
    {
        Exception exception => exception.Message,
        null => "null",
        _ => reason.ToString() ?? string.Empty,
    };
}
