using System.Buffers.Binary;
using Brasserio.Desktop;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Desktop;

// Raylib is one native library per process: its calls stay out of the window tests' way.
[Collection(RaylibWindowCollection.Name)]
public class GlyphAtlasTests
{
    // The window's fonts are rasterised on a worker before the window exists: that must not need the graphics device.
    [SkippableFact]
    public void Glyphs_are_rasterised_without_a_window()
    {
        var face = RaylibFonts.FindFaces().FirstOrDefault(f => f.Covers('A') && f.Covers('z'));
        Skip.If(face is null, "no Latin font installed");

        using var atlas = GlyphAtlas.Rasterise(face, ['A', 'z', ' '], RaylibFonts.BaseSize);

        Assert.NotNull(atlas);
    }

    [Fact]
    public void A_face_the_glyph_loader_cannot_read_gives_no_atlas()
    {
        var path = Path.GetTempFileName();
        try
        {
            // A character map and nothing else: it names its characters but has no outlines or metrics to draw them.
            File.WriteAllBytes(path, CharacterMapOnly('A'));
            var face = FontFile.TryLoad(path);
            Assert.NotNull(face);
            Assert.True(face.Covers('A'));

            Assert.Null(GlyphAtlas.Rasterise(face, ['A', ' '], RaylibFonts.BaseSize));
        }
        finally
        {
            File.Delete(path);
        }
    }

    // One table, 'cmap', with a format 4 subtable mapping one character to glyph 1.
    private static byte[] CharacterMapOnly(char mapped)
    {
        var data = new byte[28 + 12 + 32];
        void U16(int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(at), (ushort)value);
        void U32(int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(at), value);
        U32(0, 0x00010000);
        U16(4, 1);
        "cmap"u8.CopyTo(data.AsSpan(12));
        U32(20, 28);
        U32(24, (uint)(data.Length - 28));
        const int cmap = 28;
        U16(cmap + 2, 1);
        U16(cmap + 4, 3);
        U16(cmap + 6, 1);
        U32(cmap + 8, 12);
        const int sub = cmap + 12;
        U16(sub, 4);
        U16(sub + 2, 32);
        U16(sub + 6, 4);
        U16(sub + 14, mapped);
        U16(sub + 16, 0xFFFF);
        U16(sub + 20, mapped);
        U16(sub + 22, 0xFFFF);
        U16(sub + 24, 1 - mapped);
        U16(sub + 26, 1);
        return data;
    }
}
