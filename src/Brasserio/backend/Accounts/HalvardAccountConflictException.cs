using Brasserio.Contracts.Accounts;

namespace Brasserio.Services.Halvard;

/// <summary>The platform account already belongs to another player, and this link was not to switch to it.</summary>
public sealed class HalvardAccountConflictException(AccountConflictAnswer conflict)
    : HalvardException($"Account for [{conflict.AuthenticationProvider}] already linked to OrlundId [{conflict.AlreadyConnectedToPlayer}]")
{
    public AuthenticationProvider AuthProvider { get; } =
        Enum.TryParse<AuthenticationProvider>(conflict.AuthenticationProvider, ignoreCase: false, out var provider)
        && Enum.IsDefined(provider) && !int.TryParse(conflict.AuthenticationProvider, out _) ? provider : AuthenticationProvider.google;

    public string ExistingOrlundId { get; } = conflict.AlreadyConnectedToPlayer ?? "";
}
