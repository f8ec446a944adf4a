namespace Orrery.Engine.Tweens;

/// <summary>How a tween reads and writes what it changes on its target: a pair of numbers, or a single one in X.</summary>
sealed record TweenChannel(Func<object, Vector2>? Read, Action<object, Vector2> Write);
