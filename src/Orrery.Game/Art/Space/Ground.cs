namespace Orrery.Game.Art;

/// <summary>One spot of a planet. Glow shines by itself on the night side; gloss mirrors the light.</summary>
readonly record struct Ground(Vector3 Colour, float Height = 0, float Glow = 0, float Gloss = 0);
