namespace Brasserio.Services.Backend;

/// <summary>The player's own profile as the backend keeps it.</summary>
public interface IPlayerProfileDto
{
    /// <summary>The backend's lifetime purchase value, in US cents.</summary>
    uint TotalValueToDateInUsdCents { get; }
}
