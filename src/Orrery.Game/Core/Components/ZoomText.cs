/*
 * Runs a routine that moves a number towards a target and writes it to the label at each step.
 * Setup must come first, and is refused during a count; Zoom then checks the target and starts the
 * routine. The number stays where a count ends or is stopped, so the next Zoom goes on from there.
 */
namespace Orrery.Game.Core;

/// <summary>Counts a label's number to a target in steps, with the text enlarged while it counts.</summary>
public sealed class ZoomText(Label text, float scaleFactor)
{
    /// <summary>
    /// Read once, at construction; every stop or finished count sets the label back to this size.
    /// </summary>
    readonly float restingSize = (text ?? throw new ArgumentException("text is null")).Style.Size;
    (int Step, float TimeStep, string Prefix, string Suffix)? setup;
    int current;
    Routine? counting;

    public bool IsRunning => counting is { IsRunning: true };

    public string CurrentText => UtilityGame.Format("{0}{1}{2}", setup?.Prefix, current, setup?.Suffix);

    public int To { get; private set; }

    public void Setup(int start, int step, float timeStep = 0, string prefix = "", string subfix = "")
    {
        if (IsRunning)
        {
            Log.Error("is running, cant setup now");
            return;
        }

        current = start;
        setup = (step, timeStep, prefix, subfix);
        text.Text = CurrentText;
    }

    public void Zoom(int to)
    {
        if (setup is not var (step, timeStep, _, _))
        {
            Log.Error("not setup yet");
            return;
        }

        if (to == current)
            return;

        // The step must point towards the target: from 10 to 4 it has to be negative. A step of 0
        // is refused too.
        if (Math.Sign(step) != to.CompareTo(current))
        {
            Log.Error("param invalids");
            return;
        }

        // Ends an earlier count first, or two routines would both move the number.
        Stop();
        To = to;
        counting = MonoManager.RunCoroutine(Count(step, timeStep));
    }

    public void Stop()
    {
        Utilities.StopCoroutineSafe(counting);
        text.FontSize(restingSize);
    }

    IEnumerator<Wait> Count(int step, float timeStep)
    {
        text.FontSize((int)(restingSize * scaleFactor));
        while (current != To)
        {
            // The last step is cut short to land on the target: 0 to 10 by 4 shows 4, 8, 10. The
            // long keeps the distance from overflowing.
            current = Math.Abs((long)To - current) > Math.Abs(step) ? current + step : To;
            text.Text = CurrentText;
            yield return Utilities.SecondsOrFrame(timeStep);
        }

        text.FontSize(restingSize);
    }
}
