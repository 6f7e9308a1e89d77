namespace Brasserio.Services.Helpshift;

public interface IDebugUnreadMessagesCountEventModifier
{
    /// <summary>Reports a count exactly as if the desk had.</summary>
    void SetUnreadMessagesCount(long count, bool fromServer);
}
