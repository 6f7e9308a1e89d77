using R3;

namespace Brasserio.Services.Halvard;

/// <summary>The account installation as far as the rest of the game sees it.</summary>
public interface IHalvardInstallationService
{
    /// <summary>The account id once the account service issued one; empty until then.</summary>
    ReadOnlyReactiveProperty<string> OrlundId { get; }
}
