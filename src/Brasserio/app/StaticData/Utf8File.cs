namespace Brasserio.Services.StaticData;

/// <summary>A data file's bytes as the JSON readers take them: UTF-8, without the mark some editors put first.</summary>
public static class Utf8File
{
    public static ReadOnlyMemory<byte> Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var start = bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0;
        return bytes.AsMemory(start);
    }
}
