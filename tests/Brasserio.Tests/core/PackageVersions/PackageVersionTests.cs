/*
 * Checks how PackageVersion reads and writes version text. Parse throws on text it cannot accept,
 * while TryParse returns false and hands out Unknown. Reading is more tolerant than writing, so
 * the round trip is tested only with text in the normal form.
 */
using Brasserio.Packages.PackageVersions;

namespace Brasserio.Tests.Core.PackageVersions;

public class PackageVersionTests
{
    /// <summary>
    /// A part that is not a number becomes 0, as in 1.x.3, and a fourth number is dropped. Only a
    /// "preview" suffix sets the flag; its number is 0 when missing, and the suffix rc-2 is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", 1u, 4u, 2u, 0u, false)]
    [InlineData("2.0.0-preview.7", 2u, 0u, 0u, 7u, true)]
    [InlineData("1.x.3", 1u, 0u, 3u, 0u, false)]
    [InlineData("1.0.0-rc-2", 1u, 0u, 0u, 0u, false)]
    [InlineData("3.1.0-preview", 3u, 1u, 0u, 0u, true)]
    [InlineData("1.2.3.4", 1u, 2u, 3u, 0u, false)]
    public void Versions_are_read_leniently(string text, uint major, uint minor, uint patch, uint preview, bool isPreview) =>
        Assert.Equal(new PackageVersion(major, minor, patch, preview, isPreview), PackageVersion.Parse(text));

    [Theory]
    [InlineData("1.2")]
    [InlineData("")]
    [InlineData("7-preview.1")]
    public void Fewer_than_three_numbers_is_not_a_version(string text)
    {
        Assert.Throws<FormatException>(() => PackageVersion.Parse(text));

        Assert.False(PackageVersion.TryParse(text, out var version));
        Assert.Equal(PackageVersion.Unknown, version);
    }

    /// <summary>
    /// Unknown carries the preview flag, so it differs from a parsed 0.0.0.
    /// </summary>
    [Fact]
    public void Unknown_reads_as_a_zero_preview() =>
        Assert.Equal("0.0.0-preview.0", PackageVersion.Unknown.ToString());

    [Theory]
    [InlineData("1.4.2")]
    [InlineData("2.0.10-preview.7")]
    public void A_version_writes_back_as_it_was_read(string text) =>
        Assert.Equal(text, PackageVersion.Parse(text).ToString());
}
