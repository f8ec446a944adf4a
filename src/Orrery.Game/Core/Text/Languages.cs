namespace Orrery.Game.Core;

/// <summary>The languages of the text sheet.</summary>
public static class Languages
{
    /// <summary>In the order of <see cref="TextMan.LangIndex"/>, each by its two-letter code and its name in itself.</summary>
    public static readonly IReadOnlyList<(string Code, string Name)> All =
        [("en", "English"), ("es", "Español"), ("ru", "Русский")];
}
