/*
 * Serializes the live savegame to JSON for both ways out: a slot gets the JSON as it is, the
 * clipboard gets it compressed. Both ways back end in Load, which hands the JSON to the savegame
 * modifier. Failures of decompression and of loading meet in Refuse, while an empty text only logs
 * a warning.
 */
using System.ComponentModel;
using System.Globalization;
using System.Text;
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Features.CheatSavegames;
using Brasserio.Features.Cheats;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Preferences;

namespace Brasserio.Features.QuickSaveCheats;

/// <summary>
/// Test set-up: the current savegame kept in numbered preference slots, or handed over as text through the
/// clipboard, and loaded back. A text that does not load replaces nothing: the banner and the log say why.
/// </summary>
[Category("Quick Save")]
public sealed class QuickSaveCheatContainer(ISavegameConverter converter, ISavegameJsonParser parser, ICompression compression,
    IDebugPlayerPrefs prefs, Savegame savegame, ICheatSavegamesModifier savegames, IClipboard clipboard, IEngineLog log,
    IFeedbackBannerModifier banner, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    public const string EmptyWarning = "Savegame string is empty - not loading!";

    [Sort(1), DisplayName("Quick Save")]
    public void QuickSave()
    {
        prefs.SetQuickSave(QuickSaveSlot, CurrentJson());
        log.Log(string.Format(CultureInfo.InvariantCulture, "Saved Quick Save to slot {0}", QuickSaveSlot));
    }

    [Sort(2), DisplayName("Load Quick Save")]
    public void QuickLoad()
    {
        log.Log(string.Format(CultureInfo.InvariantCulture, "Loading Quick Save from slot {0}", QuickSaveSlot));
        Load(prefs.GetQuickSave(QuickSaveSlot), "Quick save " + QuickSaveSlot.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Saving and loading share this number, which starts at 0 and is passed on as typed.
    /// </summary>
    [Sort(3), DisplayName("Quick Save Slot")]
    public int QuickSaveSlot { get; set; }

    [Sort(4), DisplayName("Copy SG to Clipboard")]
    public void CopyCurrentSavegameToClipboard()
    {
        // A null from the compressor becomes empty text, which loading from the clipboard would
        // then have to turn down.
        clipboard.Text = compression.Compress(CurrentJson()) ?? "";
        log.Log("Stored current savegame in clipboard.");
    }

    [Sort(5), DisplayName("Load SG from Clipboard")]
    public void LoadCurrentSavegameToClipboard()
    {
        string? text;
        // Only decompression is guarded here, because the clipboard can hold any text. The four
        // listed exception types become a refusal and end the method before Load; any other type
        // passes on to the caller. Errors of the load itself arrive through its result instead.
        try
        {
            text = compression.Decompress(clipboard.Text);
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or ArgumentException or DecoderFallbackException)
        {
            Refuse("The clipboard", e.Message);
            return;
        }
        log.Log("Loading savegame from clipboard.");
        Load(text, "The clipboard's savegame");
    }

    /// <summary>
    /// Converted anew on each call, so the text holds the savegame's state at the moment of the
    /// press.
    /// </summary>
    private string CurrentJson() => parser.ToJson(converter.ToStorable(savegame));

    private void Load(string? text, string source)
    {
        if (string.IsNullOrEmpty(text))
        {
            log.Warning(EmptyWarning);
            return;
        }
        // Success needs no further step here. An error's reason is joined with the source, so slot
        // 3 is reported as "Quick save 3 could not be loaded (...)".
        savegames.LoadSavegame(text).Then(_ => { }, error => Refuse(source, error.Reason.ToString()));
    }

    /// <summary>
    /// The message promises that nothing was replaced, so call this only where the running savegame
    /// is still untouched.
    /// </summary>
    private void Refuse(string source, string reason)
    {
        var text = $"{source} could not be loaded ({reason}); nothing was replaced.";
        log.Error("[QuickSave] " + text);
        banner.ShowBanner(text);
    }
}
