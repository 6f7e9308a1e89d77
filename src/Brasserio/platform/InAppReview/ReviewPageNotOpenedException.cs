namespace Brasserio.Services.InAppReview;

/// <summary>No program on this machine opened the rating page: the machine's condition, not a fault of the game.</summary>
public sealed class ReviewPageNotOpenedException(string message, Exception inner, string page = "") : Exception(message, inner)
{
    /// <summary>The page's address, for the player to open some other way.</summary>
    public string Page { get; } = page;
}
