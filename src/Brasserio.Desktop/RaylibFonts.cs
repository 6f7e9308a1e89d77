using System.Diagnostics;
using System.Numerics;
using System.Text;
using System.Text.Json;
using Brasserio.Services.Localization;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>
/// The fonts the window draws with: a chain of faces so that Latin, Greek, Cyrillic, Thai, Japanese, Korean and
/// Chinese texts all find their glyphs where the machine has a font for them, and plain Raylib text where it has none.
/// A text run is split into pieces per face and drawn piece by piece.
/// </summary>
public sealed class RaylibFonts : IDisposable
{
    public const int BaseSize = 64;
    private const int MinGlyphsPerFace = 48;

    // In chain order: the first face that has a character draws it.
    private static readonly string[] Candidates =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSansThai-Regular.ttf",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/Library/Fonts/Arial Unicode.ttf",
        "C:\\Windows\\Fonts\\segoeui.ttf",
        "C:\\Windows\\Fonts\\msgothic.ttc",
        "C:\\Windows\\Fonts\\malgun.ttf",
    };

    // A character per script for asking fontconfig when none of the candidates covers it.
    private static readonly int[] ScriptProbes = { 'A', 'Ж', 'Ω', 'ก', '日', '한', '中' };

    private readonly List<Font> _fonts = new();
    // Per face, its glyphs until the face is first drawn or measured; null once on the graphics device.
    private readonly List<GlyphAtlas?> _pending;
    private readonly Dictionary<int, int> _faceOf = new();
    private readonly List<float> _lift;
    private readonly bool _owned;

    private RaylibFonts(List<Font> fonts, List<GlyphAtlas?> pending, List<float> lift, Dictionary<int, int> faceOf, bool owned)
    {
        _fonts = fonts;
        _pending = pending;
        _lift = lift;
        _faceOf = faceOf;
        _owned = owned;
    }

    /// <summary>Loads the chain for the game's shipped texts (every term of every language) and any extra texts.</summary>
    public static RaylibFonts Load(IEnumerable<string>? extraTexts = null) => Load(Plan(extraTexts));

    /// <summary>
    /// Which faces draw which characters, and their glyphs rasterised, read from disk without the graphics device: it
    /// can run on a worker while the window opens.
    /// </summary>
    public static FontPlan Plan(IEnumerable<string>? extraTexts = null)
    {
        var faces = FindFaces();
        if (faces.Count == 0) return new FontPlan(faces, [], []);
        var needed = FontChain.Codepoints(GameTexts().Concat(extraTexts ?? []));
        var assigned = FontChain.Assign(faces.Select(f => f.Codepoints).ToList(), needed);
        var atlases = new GlyphAtlas?[faces.Count];
        for (var i = 0; i < faces.Count; i++)
        {
            if (assigned[i].Length == 0) continue;
            // The loader spoils the last glyph it is asked for, so a blank goes last.
            int[] codepoints = [.. FontChain.WithFiller(assigned[i], faces[i].Codepoints, MinGlyphsPerFace), ' '];
            // Faces with tall line metrics draw their glyphs small at one size; load them larger and declare the
            // common size so all faces of a run look alike.
            var scale = Math.Clamp(faces[i].LineHeightEm / faces[0].LineHeightEm, 0.8f, 1.5f);
            atlases[i] = GlyphAtlas.Rasterise(faces[i], codepoints, (int)MathF.Round(BaseSize * scale));
        }
        return new FontPlan(faces, assigned, atlases);
    }

    /// <summary>
    /// Turns a plan into the window's fonts; on the window's thread, once it is open. Only the first face goes to the
    /// graphics device now: the others (the large East Asian atlas among them) go when a text first needs them, which
    /// the loading screen never does.
    /// </summary>
    public static RaylibFonts Load(FontPlan plan)
    {
        var (faces, assigned, atlases) = plan;
        if (faces.Count == 0) return Default();

        var fonts = new List<Font>();
        var pending = new List<GlyphAtlas?>();
        var lift = new List<float>();
        var faceOf = new Dictionary<int, int>();
        for (var i = 0; i < faces.Count; i++)
        {
            // A face the glyph loader cannot read draws nothing: its characters fall to the first face, as those no
            // face covers.
            if (assigned[i].Length == 0 || atlases[i] is not { } atlas) continue;
            if (fonts.Count == 0)
            {
                if (Upload(atlas) is not { } first) continue;
                fonts.Add(first);
                pending.Add(null);
            }
            else
            {
                fonts.Add(default);
                pending.Add(atlas);
            }
            foreach (var c in assigned[i]) faceOf[c] = fonts.Count - 1;
            // Scaled up, a face with a higher baseline would sit low: lift it onto the first face's baseline.
            lift.Add((faces[i].AscentEm - faces[0].AscentEm) / faces[0].LineHeightEm);
        }
        return fonts.Count == 0 ? Default() : new RaylibFonts(fonts, pending, lift, faceOf, owned: true);
    }

    private static RaylibFonts Default() => new([Raylib.GetFontDefault()], [null], [0f], new(), owned: false);

    // Null when the graphics device took no texture.
    private static Font? Upload(GlyphAtlas atlas)
    {
        var font = atlas.Upload();
        if (!Raylib.IsFontValid(font) || font.Texture.Id == 0)
        {
            Raylib.UnloadFont(font);
            return null;
        }
        font.BaseSize = BaseSize;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    // A face's font, on the graphics device from its first use on. One whose texture fails then draws nothing.
    private Font FontOf(int face)
    {
        if (_pending[face] is { } atlas)
        {
            _pending[face] = null;
            _fonts[face] = Upload(atlas) ?? default;
        }
        return _fonts[face];
    }

    /// <summary>The faces found on this machine, in chain order, each path once.</summary>
    public static List<FontFile> FindFaces()
    {
        var faces = new List<FontFile>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        void Add(string? path)
        {
            if (string.IsNullOrEmpty(path) || !seen.Add(path)) return;
            var face = FontFile.TryLoad(path);
            if (face is not null) faces.Add(face);
        }
        foreach (var path in Candidates) Add(path);
        foreach (var probe in ScriptProbes)
            if (!faces.Any(f => f.Covers(probe))) Add(FontConfigMatch(probe));
        return faces;
    }

    public void DrawText(string text, Vector2 position, float size, float spacing, Color colour)
    {
        // Most texts are one piece, and drawn every frame: they go to Raylib as they are, no pieces made, no measure after.
        if (SingleFace(text) is var single and >= 0)
        {
            Raylib.DrawTextEx(FontOf(single), text, position with { Y = position.Y - _lift[single] * size }, size, spacing, colour);
            return;
        }
        foreach (var (face, piece) in Pieces(text))
        {
            var font = FontOf(face);
            Raylib.DrawTextEx(font, piece, position with { Y = position.Y - _lift[face] * size }, size, spacing, colour);
            position.X += Raylib.MeasureTextEx(font, piece, size, spacing).X + spacing;
        }
    }

    public void DrawTextItalic(string text, Vector2 position, float size, float spacing, Color colour)
    {
        // Slant about the baseline: x moves left by a fifth of the height above it.
        Rlgl.PushMatrix();
        Rlgl.Translatef(position.X + size * 0.16f, position.Y, 0);
        Rlgl.MultMatrixf(new Matrix4x4(1, -0.2f, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1));
        DrawText(text, Vector2.Zero, size, spacing, colour);
        Rlgl.PopMatrix();
    }

    public Vector2 MeasureText(string text, float size, float spacing)
    {
        if (SingleFace(text) is var single and >= 0)
        {
            var measured = Raylib.MeasureTextEx(FontOf(single), text, size, spacing);
            return new Vector2(measured.X, MathF.Max(size, measured.Y));
        }
        var width = 0f;
        var height = size;
        var first = true;
        foreach (var (face, piece) in Pieces(text))
        {
            var measured = Raylib.MeasureTextEx(FontOf(face), piece, size, spacing);
            width += measured.X + (first ? 0 : spacing);
            height = MathF.Max(height, measured.Y);
            first = false;
        }
        return new Vector2(width, height);
    }

    private IEnumerable<(int Face, string Piece)> Pieces(string text) =>
        _fonts.Count == 1 || text.Length == 0 ? [(0, text)] : FontChain.Pieces(text, _faceOf);

    private int SingleFace(string text) => _fonts.Count == 1 ? 0 : FontChain.SingleFace(text, _faceOf);

    /// <summary>Every text the shipped term tables hold: what the fonts must be able to draw.</summary>
    public static IEnumerable<string> GameTexts()
    {
        var folder = LocalizationImporter.DefaultFolder;
        if (!Directory.Exists(folder)) yield break;
        foreach (var file in Directory.GetFiles(folder, "*.json"))
        {
            List<string> texts = new();
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllBytes(file));
                if (document.RootElement.ValueKind == JsonValueKind.Object)
                    foreach (var entry in document.RootElement.EnumerateObject())
                        if (entry.Value.ValueKind == JsonValueKind.String) texts.Add(entry.Value.GetString()!);
            }
            catch (JsonException)
            {
                // The term source reports a broken table; here it only means fewer glyphs.
            }
            foreach (var text in texts) yield return text;
        }
    }

    private static string? FontConfigMatch(int codepoint)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match")
            {
                ArgumentList = { "-f", "%{file}", $":charset={codepoint:x}" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(3000))
            {
                process.Kill();
                return null;
            }
            return process.ExitCode == 0 ? output.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null; // no fontconfig on this machine
        }
    }

    public void Dispose()
    {
        if (!_owned) return;
        foreach (var font in _fonts)
            if (font.Texture.Id != 0) Raylib.UnloadFont(font);
        foreach (var atlas in _pending) atlas?.Dispose();
        _fonts.Clear();
        _pending.Clear();
    }
}
