namespace Orrery.Game.UI;

/// <summary>The numbers are stored in the preferences.</summary>
public enum LanguageType
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch,
    English, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic,
    Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian,
    Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
    ChineseSimplified, ChineseTraditional, Unknown, Malaysia,
}

/// <summary>The kinds of font that a language could ask for.</summary>
public enum TypeFont
{
    None,
    Standard,
    Alternative,
}
