/*
 * Switches a canvas between alpha 0 and 1 on each beat of the metronome, and lets the pointer pass
 * while it is dark.
 */
namespace Orrery.Game.Core;

/// <summary>Makes the canvas that it is on blink.</summary>
public sealed class Twinkle(float interval = 0.1f) : Component
{
    Metronome metronome;

    protected override void OnStart()
    {
        if (Node is not Canvas)
            throw new InvalidOperationException("this Twinkle go can't found the canvas component: " + Node.Name);
    }

    protected override void OnUpdate()
    {
        if (Node is not Canvas canvas || !metronome.Beats(Clock.DeltaTime, interval))
            return;

        // Any alpha above 0 counts as lit: 0.4 goes to 0, and then to 1, not back to 0.4.
        var wasLit = canvas.Alpha > 0;
        canvas.Alpha = wasLit ? 0 : 1;
        canvas.IgnoresPointer = wasLit;
    }
}
