/*
 * Turns the bubble's JSON asset into a config object, or into null with the reasons added to a
 * problem list. Read parses the file into the private Document, checks the range, and only then
 * builds the public type, so a config that comes from Read has a fade time above 0 and at most 10
 * seconds.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.TutorialDialog;

/// <summary>How the tutorial's speech bubble shows a line (data/assets/TutorialDialogConfig.json), checked when the data pack loads.</summary>
public sealed partial class TutorialDialogConfig(float textAppearSeconds)
{
    public const string FileName = "TutorialDialogConfig.json";

    private static readonly JsonTypeInfo<Document> Format = (JsonTypeInfo<Document>)new JsonSerializerOptions
    {
        // Disallow makes an unknown key, such as a misspelled one, a parse error instead of a
        // silently ignored entry.
        TypeInfoResolver = DialogDocumentJson.Default, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    }.GetTypeInfo(typeof(Document));

    /// <summary>How long a line fades in; taps meanwhile are ignored.</summary>
    public float TextAppearSeconds { get; } = textAppearSeconds;

    public static TutorialDialogConfig? Read(string assetsFolder, out List<string> problems)
    {
        problems = new List<string>();
        if (DataAssetReader.Read(assetsFolder, FileName, Format, problems) is not { } document) return null;
        // A missing value is null and is reported like one out of range: 10 passes, 0 and 10.5 do
        // not.
        if (document.TextAppearSeconds is not { } seconds || !(seconds > 0 && seconds <= 10))
        {
            problems.Add($"{StaticDataLoader.AssetsFolder}/{FileName}: TextAppearSeconds must be above 0 and at most 10 seconds.");
            return null;
        }
        return new TutorialDialogConfig(seconds);
    }

    private sealed class Document
    {
        public float? TextAppearSeconds { get; set; }
    }

    [JsonSerializable(typeof(Document))]
    private sealed partial class DialogDocumentJson : JsonSerializerContext;
}
