/*
 * Reads the stored PlayFab id on each call, empty when none is stored.
 */
using Brasserio.Services.Authentication;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

public sealed class HelpshiftPlayFabIdProvider(IPlayFabIdStorage storage) : IPlayFabIdProvider
{
    public string GetPlayFabId() => storage.Get().ValueOr("");
}
