namespace Orrery.Engine.Input;

/// <summary>The UI's side of the pointer.</summary>
public static class UIInput
{
    /// <summary>While off, neither a control nor an area of the world reacts. Every scene load switches it on.</summary>
    public static bool Enabled
    {
        get => Runtime.Current.Router.IsUIEnabled;
        set => Runtime.Current.Router.IsUIEnabled = value;
    }

    /// <summary>The frontmost element that blocks the pointer at a point of the canvas.</summary>
    /// <param name="below">Leaves out the canvases of this order and higher.</param>
    public static Element? ElementAt(Vector2 point, int below = int.MaxValue)
    {
        var canvases = Runtime.Current.Compositor.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Order < below && canvases[i].HitTest(point) is { } hit)
                return hit;
        }

        return null;
    }
}
