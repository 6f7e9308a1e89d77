/*
 * Reads the stored id on each call, empty when none is stored.
 */
using Brasserio.Services.Halvard;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

public sealed class HelpshiftOrlundIdProvider(IOrlundIdStorage storage) : IOrlundIdProvider
{
    public string GetOrlundId() => storage.Get().ValueOr("");
}
