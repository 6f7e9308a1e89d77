namespace Brasserio.Packages.BuildInformation;

/// <summary>The few operations of the device preference store that the developer overrides need.</summary>
public interface IBuildInfoPreferences
{
    bool HasKey(string key);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    void DeleteKey(string key);
    void Save();
}
