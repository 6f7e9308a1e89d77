namespace Brasserio.Services.Localization;

/// <summary>The game's languages; each member's name is also its name in the term tables.</summary>
public enum Language
{
    English = 0,
    German = 1,
    French = 2,
    SpanishLatam = 3,
    Spanish = 4,
    Japanese = 5,
    Korean = 6,
    PortugueseLatam = 7,
    Russian = 8,
    Turkish = 9,
    Swedish = 10,
    Norwegian = 11,
    Danish = 12,
    Polish = 13,
    Dutch = 14,
    Bahasa = 15,
}
