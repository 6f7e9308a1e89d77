namespace Brasserio.Services.Preferences;

/// <summary>The cheat panel's quick-save slots.</summary>
public interface IDebugPlayerPrefs
{
    string GetQuickSave(int slot);
    void SetQuickSave(int slot, string save);
}
