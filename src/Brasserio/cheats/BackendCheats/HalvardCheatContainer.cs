using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Halvard;

namespace Brasserio.Features.BackendCheats;

/// <summary>Forgets the account id, so the next session installs a new account.</summary>
[Category("Halvard")]
public sealed class HalvardCheatContainer(IDisposer disposer, IOrlundIdStorage orlundId) : AbstractCheatContainer(disposer)
{
    /// <summary>The empty text is stored: the preference stays, with nothing in it.</summary>
    [Sort(10)]
    public void ResetOrlundId() => orlundId.Store("");
}
