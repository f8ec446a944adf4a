namespace Orrery.Engine.Text;

/// <summary>A stretch of text in one colour, or one picture.</summary>
readonly record struct TextSpan(string Text, Color? Color = null, string? Link = null, Sprite? Picture = null)
{
    public bool IsSpace => Picture is null && string.IsNullOrWhiteSpace(Text);

    /// <summary>Whether the two could be one span.</summary>
    public bool CanJoin(TextSpan next) => Picture is null && next.Picture is null && Color == next.Color && Link == next.Link;
}
