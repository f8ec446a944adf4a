/*
 * Tests for null and IsDestroyed together, so callers need one check.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orrery.Engine.Scenes;

/// <summary>A destroyed object counts as absent.</summary>
public static class Presence
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? candidate) => candidate is { IsDestroyed: false };

    /// <summary>
    /// Turns a destroyed object into null, so ?. and ?? skip it.
    /// </summary>
    public static T? OrNull<T>(this T? candidate) where T : SceneObject => candidate.IsAlive() ? candidate : null;
}
