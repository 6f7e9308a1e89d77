/*
 * Reads the arrow's hole sizes and scales from JSON, checks them and answers lookups by space.
 * LoadDefault calls Read, which turns the file into the private Document rows, gathers the
 * problems of all rows instead of stopping at the first, and builds the config only if there are
 * none. The constructor groups the settings by space for GetSize and GetScale. It checks nothing
 * itself, so a config built directly from lists must bring a group for each space that will be
 * looked up.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Tutorials;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.TutorialArrow;

/// <summary>
/// The arrow's hole sizes per space and size class and its scales per space and camera context
/// (data/assets/TutorialArrowConfig.json). It is checked when the data pack loads: every space and size class has
/// a hole and every space a scale, so no lookup can fail in the middle of a tutorial.
/// </summary>
public sealed partial class TutorialArrowConfig
{
    public const string FileName = "TutorialArrowConfig.json";

    /// <summary>
    /// Enums are accepted by name only, and an unknown property is an error, so a misspelt key
    /// fails the parse rather than leaving its property at the default.
    /// </summary>
    private static readonly JsonTypeInfo<Document> Format = (JsonTypeInfo<Document>)new JsonSerializerOptions
    {
        TypeInfoResolver = ArrowDocumentJson.Default,
        Converters =
        {
            new JsonStringEnumConverter<ArrowSpace>(allowIntegerValues: false), new JsonStringEnumConverter<ArrowSize>(allowIntegerValues: false),
            new JsonStringEnumConverter<CameraContext>(allowIntegerValues: false),
        },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    }.GetTypeInfo(typeof(Document));

    private readonly Dictionary<ArrowSpace, ArrowSetting[]> _arrowSettingCache;
    private readonly Dictionary<ArrowSpace, ArrowScaleSetting[]> _arrowScaleSettingCache;
    private readonly Vector3 _defaultScale;

    public TutorialArrowConfig(IEnumerable<ArrowSetting> arrowSettings, Vector3 defaultScale, IEnumerable<ArrowScaleSetting> arrowScaleSettings)
    {
        // Grouped by space, each group in list order: the first matching setting wins.
        _arrowSettingCache = arrowSettings.GroupBy(s => s.Space).ToDictionary(g => g.Key, g => g.ToArray());
        _arrowScaleSettingCache = arrowScaleSettings.GroupBy(s => s.Space).ToDictionary(g => g.Key, g => g.ToArray());
        _defaultScale = defaultScale;
    }

    public Vector2 GetSize(ArrowSpace space, ArrowSize arrowSize)
    {
        // The indexer throws as well, when the space has no group at all.
        foreach (var setting in _arrowSettingCache[space])
        {
            if (setting.ArrowSize == arrowSize) return setting.Size;
        }
        throw new KeyNotFoundException($"{FileName} has no hole size for {arrowSize} in {space} space.");
    }

    /// <summary>A context without its own scale uses the default scale.</summary>
    public Vector3 GetScale(ArrowSpace space, CameraContext context)
    {
        // A space with no group throws here, before the default scale is reached, which is why
        // Read demands at least one scale row per space. The default only covers contexts missing
        // from a group.
        foreach (var setting in _arrowScaleSettingCache[space])
        {
            if (setting.Context == context) return setting.Scale;
        }
        return _defaultScale;
    }

    public static TutorialArrowConfig LoadDefault() =>
        Read(Path.Combine(AppContext.BaseDirectory, "data", "assets"), out var problems) ?? throw new InvalidDataException(string.Join("\n", problems));

    /// <summary>The configuration of a data folder's assets, or none with every problem named.</summary>
    public static TutorialArrowConfig? Read(string assetsFolder, out List<string> problems)
    {
        problems = new List<string>();
        var file = StaticDataLoader.AssetsFolder + "/" + FileName;
        if (DataAssetReader.Read(assetsFolder, FileName, Format, problems) is not { } document) return null;
        var holes = new List<ArrowSetting>();
        for (var row = 0; row < document.ArrowSettings.Count; row++)
        {
            var setting = document.ArrowSettings[row];
            // The list pattern fails for null and for any length but two; [120, 0] has the right
            // length but is rejected for its height. Rows are numbered from 0 in the message.
            if (setting.Size is not [var width, var height] || !(width > 0 && height > 0))
                problems.Add($"{file}: ArrowSettings row {row} needs a Size of two numbers above 0.");
            else holes.Add(new ArrowSetting(setting.Space, setting.ArrowSize, new Vector2(width, height)));
        }
        foreach (var space in Enum.GetValues<ArrowSpace>())
        {
            foreach (var size in Enum.GetValues<ArrowSize>())
            {
                // This looks at the raw rows, not at the accepted holes: a row whose Size was
                // rejected still counts as present, so it is reported once and not also as
                // missing.
                if (!document.ArrowSettings.Any(s => s.Space == space && s.ArrowSize == size))
                    problems.Add($"{file}: ArrowSettings has no hole size for {size} in {space} space.");
            }
            if (!document.ArrowScaleSettings.Any(s => s.Space == space))
                problems.Add($"{file}: ArrowScaleSettings has no scale for {space} space.");
        }
        var scales = new List<ArrowScaleSetting>();
        for (var row = 0; row < document.ArrowScaleSettings.Count; row++)
        {
            if (Scale(document.ArrowScaleSettings[row].Scale) is { } scale)
                scales.Add(new ArrowScaleSetting(document.ArrowScaleSettings[row].Space, document.ArrowScaleSettings[row].Context, scale));
            else problems.Add($"{file}: ArrowScaleSettings row {row} needs a Scale of three numbers above 0.");
        }
        var defaultScale = Scale(document.DefaultScale);
        if (defaultScale is null) problems.Add($"{file}: DefaultScale needs three numbers above 0.");
        // The default scale cannot be null in the second branch, because a null one has added a
        // problem above. A single problem discards the rows that passed as well.
        return problems.Count > 0 ? null : new TutorialArrowConfig(holes, defaultScale!.Value, scales);
    }

    /// <summary>
    /// Null, a length other than three, or a component of zero or below gives null, which Read
    /// turns into a problem naming the row or the property.
    /// </summary>
    private static Vector3? Scale(float[]? values) =>
        values is [var x, var y, var z] && x > 0 && y > 0 && z > 0 ? new Vector3(x, y, z) : null;

    private sealed class Document
    {
        /// <summary>
        /// Starts empty so that a key left out of the file shows up as missing sizes in Read's
        /// checks and not as a null list.
        /// </summary>
        public List<HoleRow> ArrowSettings { get; set; } = new();
        public float[]? DefaultScale { get; set; }
        public List<ScaleRow> ArrowScaleSettings { get; set; } = new();
    }

    private sealed class HoleRow
    {
        public ArrowSpace Space { get; set; }
        public ArrowSize ArrowSize { get; set; }
        public float[]? Size { get; set; }
    }

    private sealed class ScaleRow
    {
        public ArrowSpace Space { get; set; }
        public CameraContext Context { get; set; }
        public float[]? Scale { get; set; }
    }

    [JsonSerializable(typeof(Document))]
    private sealed partial class ArrowDocumentJson : JsonSerializerContext;
}
