namespace Brasserio.Features.Customization;

public interface INameCustomizationModifer : INameCustomizationProvider
{
    int MinLength { get; }
    int MaxLength { get; }

    /// <summary>A display-name upload is waiting or on its way.</summary>
    bool HasPendingRemoteUpdate { get; }

    /// <summary>An upload succeeded in this run of the game.</summary>
    bool HasUpdatedDisplayName { get; }

    /// <summary>Cleans and checks the name; a rejected one leaves the current name as it is and gives the reason to show.</summary>
    (bool Success, string Error) TrySetName(string name);

    string Sanitize(string name);
}
