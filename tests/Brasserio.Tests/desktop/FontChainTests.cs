/*
 * Checks how text is spread over a chain of font faces when no single face has all the characters.
 * Codepoints gathers the characters needed, Assign gives each to a face, WithFiller pads a short
 * list, and SingleFace and Pieces split a text for drawing. Those tests work on made-up sets,
 * while others read the fonts installed on the machine and are skipped where these are missing.
 */
using Brasserio.Desktop;

namespace Brasserio.Tests.Desktop;

public class FontChainTests
{
    [Fact]
    public void Each_character_goes_to_the_first_face_that_has_it_and_unknown_ones_to_the_first_face()
    {
        IReadOnlySet<int> latin = new HashSet<int> { 'a', 'b', 'Ж' };
        IReadOnlySet<int> cyrillic = new HashSet<int> { 'Ж', 'Ы' };
        IReadOnlySet<int> cjk = new HashSet<int> { 'a', '日', '한' };

        // The sets overlap on purpose: Ж is in the first two and 'a' in the first and third, and
        // the earlier face wins both. No face has the snowman, so it falls to the first.
        var assigned = FontChain.Assign([latin, cyrillic, cjk], ['a', 'b', 'Ж', 'Ы', '日', '한', '☃']);

        Assert.Equal(new[] { 'a', 'b', 'Ж', '☃' }.Select(c => (int)c).Order(), assigned[0]);
        Assert.Equal(new[] { (int)'Ы' }, assigned[1]);
        Assert.Equal(new[] { (int)'日', (int)'한' }.Order(), assigned[2]);
    }

    [Fact]
    public void The_needed_characters_are_the_basic_sets_plus_those_of_the_texts_once_each()
    {
        // None of the texts contains A, Ж or Ω, so these must come from the basic sets. 日 occurs
        // in two texts but may be listed once, and the tab is dropped.
        var needed = FontChain.Codepoints(["日本語", "한국어", "日", "a\tb"]).ToList();

        Assert.Contains('A', needed);
        Assert.Contains('Ж', needed);
        Assert.Contains('Ω', needed);
        Assert.Contains('日', needed);
        Assert.Contains('한', needed);
        Assert.DoesNotContain('\t', needed);
        Assert.Equal(needed.Count, needed.Distinct().Count());
    }

    [Fact]
    public void A_face_with_few_characters_is_topped_up_with_its_own_and_a_full_or_empty_one_is_left_alone()
    {
        int[] face = ['日', '本', '語', 'x', 'y', 'z', ' '];

        // One character is wanted and the minimum is 4, so three more of the face's own follow it.
        // With three wanted and a minimum of 2 nothing is added, and an empty request stays empty,
        // so an unused face loads nothing.
        Assert.Equal(new[] { (int)'語', 'x', 'y', 'z' }, FontChain.WithFiller(['語'], face, 4));
        Assert.Equal(new[] { (int)'日', '本', '語' }, FontChain.WithFiller(['日', '本', '語'], face, 2));
        Assert.Empty(FontChain.WithFiller([], face, 4));
        // A face with too few characters of its own loads what it has.
        Assert.Equal(7 - 1, FontChain.WithFiller(['日'], face, 100).Length);
    }

    [SkippableFact]
    public void The_machines_fonts_cover_every_script_of_the_language_names()
    {
        var faces = RaylibFonts.FindFaces();
        Skip.If(faces.Count == 0, "no fonts installed");
        foreach (var c in new[] { 'ñ', 'Ж', 'Ω' })
            Assert.Contains(faces, f => f.Covers(c));
        // A machine may have Western fonts only, so the Korean check applies just where Japanese
        // is covered.
        Skip.IfNot(faces.Any(f => f.Covers('日')), "no East Asian font installed");
        Assert.Contains(faces, f => f.Covers('한'));
    }

    [SkippableFact]
    public void Every_character_of_the_shipped_texts_has_a_face_that_draws_it()
    {
        // Without an East Asian font the shipped Japanese or Korean texts would fail on any
        // machine, which would say nothing about the font chain.
        var faces = RaylibFonts.FindFaces();
        Skip.IfNot(faces.Any(f => f.Covers('日')), "no East Asian font installed");

        // Control characters are layout, not glyphs; a blank that does not break is drawn as a blank.
        var missing = RaylibFonts.GameTexts().SelectMany(text => text.EnumerateRunes()).Select(rune => rune.Value).Distinct()
            .Where(c => c >= ' ' && !faces.Any(f => f.Covers(c))).Select(c => $"U+{c:X4} '{char.ConvertFromUtf32(c)}'").ToList();

        Assert.True(missing.Count == 0, "no face draws " + string.Join(", ", missing));
    }

    [SkippableFact]
    public void A_font_collection_is_read_through_its_first_face()
    {
        const string path = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
        Skip.IfNot(File.Exists(path), "no CJK collection on this machine");

        var face = FontFile.TryLoad(path);

        Assert.NotNull(face);
        Assert.True(face.Covers('日') && face.Covers('한') && face.Covers('A'));
        // A collection file starts with its own tag, ttcf. Data beginning with OTTO, the mark of
        // an OpenType font with CFF outlines, shows that one face was taken out as a font of its
        // own.
        Assert.Equal(".otf", face.FileType);
        Assert.Equal("OTTO", System.Text.Encoding.ASCII.GetString(face.Data, 0, 4));
    }

    [Fact]
    public void A_file_that_is_not_a_font_is_skipped()
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "not a font");
            Assert.Null(FontFile.TryLoad(path));
            // A path that does not exist gives null just like unreadable content, so callers need
            // no exception handling for either.
            Assert.Null(FontFile.TryLoad(path + ".missing"));
        }
        finally
        {
            File.Delete(path);
        }
    }

    // Latin on the first face, the blank on the first as well, Japanese on the third.
    private static readonly Dictionary<int, int> FaceOf = new() { ['日'] = 2, ['本'] = 2 };

    /// <summary>
    /// Characters missing from FaceOf count as face 0. A blank between Japanese words stays with
    /// face 2, so that text is whole, but a leading blank starts on face 0 and splits it. Empty
    /// text gives 0, and a surrogate pair gives −1.
    /// </summary>
    [Theory]
    [InlineData("Cash 1,250", 0)]
    [InlineData("日本 日本", 2)]
    [InlineData("", 0)]
    [InlineData("Diner 日本", -1)]
    [InlineData(" 日本", -1)]
    [InlineData("a\U0001F600", -1)]
    public void A_text_one_face_draws_whole_is_known_as_such_and_any_other_is_left_to_the_pieces(string text, int expected)
    {
        var single = FontChain.SingleFace(text, FaceOf);
        var pieces = FontChain.Pieces(text, FaceOf).ToList();

        Assert.Equal(expected, single);
        // The two methods must agree: a single face means exactly one piece holding the full text,
        // and −1 means several pieces. Texts with surrogates are left out of the second check.
        if (single >= 0 && text.Length > 0) Assert.Equal([(single, text)], pieces);
        else if (text.Length > 0 && !text.Any(char.IsSurrogate)) Assert.True(pieces.Count > 1, $"{pieces.Count} pieces");
    }
}
