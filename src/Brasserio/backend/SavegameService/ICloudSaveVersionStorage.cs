namespace Brasserio.Services.Brindle;

/// <summary>The last cloud version this device saw: the version its next upload is made against.</summary>
public interface ICloudSaveVersionStorage
{
    void Store(int version);

    int Get();

    void Reset();
}
