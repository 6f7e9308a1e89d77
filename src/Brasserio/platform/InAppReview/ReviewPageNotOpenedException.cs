namespace Brasserio.Services.InAppReview;

/// <summary>No program on this machine opened the rating page: the machine's condition, not a fault of the game.</summary>
public sealed class ReviewPageNotOpenedException(string message, Exception inner) : Exception(message, inner);
