namespace Orrery.Game.Core;

/// <summary>Writes the frame rate into a label, every so many seconds.</summary>
public sealed class FpsDisplay(Label text, float updateFrequency = 1) : Singleton<FpsDisplay>
{
    protected override void OnStart()
    {
        var window = new FrameWindow();
        Repeat(updateFrequency, updateFrequency, () =>
        {
            text.Text = UtilityGame.Format("{0:0.} FPS", window.Rate);
            window = new();
        });
    }
}
