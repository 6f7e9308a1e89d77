namespace Brasserio.Engine;

/// <summary>
/// The headless host's clipboard: there is no desktop to paste from, so what is copied is also written to a file of
/// the data folder, replaced each time, where a developer finds it after the run.
/// </summary>
public sealed class DataFolderClipboard(DataFolder folder, Logging.IEngineLog log) : IClipboard
{
    public const string FileName = "clipboard.txt";

    private string _text = "";

    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            var path = folder.Combine(FileName);
            try
            {
                folder.EnsureExists();
                File.WriteAllText(path, _text);
                log.Log($"[Clipboard] Copied {_text.Length} characters to {path}.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"[Clipboard] Could not write {path}: {e.Message}");
            }
        }
    }
}
