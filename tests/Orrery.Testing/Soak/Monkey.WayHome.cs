namespace Orrery.Testing.Soak;

// Wherever the monkey has got to, a sensible player must be able to get home from there.
sealed partial class Monkey
{
    const double Patience = 240;

    /// <summary>The controls that lead out of somewhere, the surest first.</summary>
    static readonly string[] WaysOut = ["Close", "Start", "OK", "Yes", "Back", "Home"];

    bool IsHome =>
        Playing.AtHome && Playing.SystemInView && Scenes.Current == SceneName.Gameplay
        && !Popups.IsShowed && !GameStatics.IsAnimating && TutMan.doingFlag is null && Clock.Scale > 0
        && game.Planets.Count > 0 && game.CanTap("Attack") && game.CanTap("Explore");

    /// <exception cref="PlayException">Even with the network restored, the controls do not lead home in time.</exception>
    public void GoHome()
    {
        weather.Clear();
        game.Runtime.SetFocus(hasFocus = true);
        game.Release(default);
        var deadline = Clock.RealTime + Patience;
        for (var tried = new Dictionary<string, int>(); !IsHome; game.Wait(0.5))
        {
            if (Clock.RealTime > deadline)
                throw new PlayException($"There is no way home from {Place} ({Locks}): {string.Join(" | ", game.Texts)}");

            if (game.Runtime.Events.WantsText && Popups.Stacks is [.., PopupName])
                game.Type("Vega");
            if (TutMan.Shown is { } spotlight)
                game.TapAt(spotlight.Centre);
            else if (!GameStatics.IsAnimating && WayOut(tried) is { } control)
                game.Tap(control);
        }
    }

    static string Locks =>
        $"input {UIInput.Enabled}, animating {GameStatics.IsAnimating}, popup {Popups.IsShowed}, "
        + $"tutorial {TutMan.doingFlag}, time scale {Clock.Scale}";

    static Control? SurestWayOut(List<Control> controls) =>
        WaysOut.SelectMany(name => controls.Where(control => control.Name == name)).FirstOrDefault();

    // What has not helped a few times over gives way to any other control.
    Control? WayOut(Dictionary<string, int> tried)
    {
        var controls = Controls();
        var way = SurestWayOut(controls);
        var attempts = tried[Place] = tried.GetValueOrDefault(Place) + 1;
        return way is not null && attempts % 4 != 0 ? way : controls.Count > 0 ? LeastTried(controls) : null;
    }
}
