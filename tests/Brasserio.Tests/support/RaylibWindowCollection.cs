namespace Brasserio.Tests.Support;

/// <summary>Raylib keeps one window and one GL context per process: window tests take turns, or the native side frees twice.</summary>
[CollectionDefinition(Name)]
[StartsEarly(10)]
public sealed class RaylibWindowCollection
{
    public const string Name = "RaylibWindow";
}
