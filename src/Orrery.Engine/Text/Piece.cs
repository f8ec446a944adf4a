namespace Orrery.Engine.Text;

/// <summary>A word, a space or a picture, at its distance from the start of its line.</summary>
readonly record struct Piece(TextSpan Span, float X, float Width);
