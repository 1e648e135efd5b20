namespace Velmora.Localization;

/// <summary>The letter case in which a text is shown.</summary>
public enum CaseType
{
    Normal = 0,
    UpperCase = 1,
    Capitalize = 2,
    LowerCase = 3,
    TitleCase = 4,
}
