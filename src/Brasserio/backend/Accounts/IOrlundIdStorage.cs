using Brasserio.Packages.Optionals;

namespace Brasserio.Services.Halvard;

/// <summary>The account id the account service issued, kept on the device between runs.</summary>
public interface IOrlundIdStorage
{
    void Store(string orlundId);

    /// <summary>The stored id; absent before the account was installed.</summary>
    IOptional<string> Get();

    void Reset();
}
