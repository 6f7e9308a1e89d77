using Brasserio.Engine;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>
/// This installation's advertising id: a random GUID kept in a file of the data folder, made on first need and
/// deleted when it is forgotten, so the next permission gets a new one.
/// </summary>
public sealed class DesktopAdIdService(DataFolder folder) : IMobileAdIdService
{
    public const string FileName = "advertising-id.txt";

    private string FilePath => folder.Combine(FileName);

    public IPromise<string> GetAdId() => Promise.Create<string>((resolve, reject) =>
    {
        if (File.Exists(FilePath) && Guid.TryParse(File.ReadAllText(FilePath).Trim(), out var stored))
        {
            resolve(stored.ToString());
            return;
        }
        // A missing or damaged file gets a new id: the id only has to be stable while it is allowed.
        var id = Guid.NewGuid().ToString();
        folder.EnsureExists();
        File.WriteAllText(FilePath, id);
        resolve(id);
    });

    public void Forget()
    {
        if (File.Exists(FilePath)) File.Delete(FilePath);
    }
}
