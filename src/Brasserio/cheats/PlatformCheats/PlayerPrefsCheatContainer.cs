using System.ComponentModel;
using Brasserio.Engine.Preferences;
using Brasserio.Features.Cheats;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Preferences;

namespace Brasserio.Features.PlatformCheats;

/// <summary>The preference file reported and wiped, and the audio muted for the next start.</summary>
[Category("PlayerPrefs")]
public sealed class PlayerPrefsCheatContainer(IDisposer disposer, IPlayerPrefs prefs, KeyValueStore store) : AbstractCheatContainer(disposer)
{
    [Sort(10), DisplayName("Log Player Prefs")]
    public void LogAllPlayerPrefs() => prefs.LogAllPlayerPrefs();

    /// <summary>Consent, language and every other preference: the next start is a first start as far as they go.</summary>
    [Sort(11), DisplayName("Delete Player Prefs")]
    public void DeleteAllPlayerPrefs()
    {
        store.DeleteAll();
        store.Save();
    }

    [Sort(20), DisplayName("Mute Audio (Requires Restart)")]
    public void MuteAudio()
    {
        prefs.MusicMuted = true;
        prefs.SoundMuted = true;
    }
}
