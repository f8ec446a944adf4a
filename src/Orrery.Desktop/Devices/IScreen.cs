using SkiaSharp;

namespace Orrery.Desktop.Devices;

/// <summary>A way of getting pictures into the window.</summary>
interface IScreen : IDisposable
{
    /// <inheritdoc cref="GameWindow.Show"/>
    void Show(Action<SKCanvas, int, int> draw);
}
