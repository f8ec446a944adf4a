namespace Orrery.Testing;

/// <summary>A player who has never seen the game, and does whatever the screen asks.</summary>
public sealed class Newcomer(TestGame game)
{
    public const string Birth = "birth", Name = "name", Avatar = "avatar", Battle = "battle";

    /// <summary>The first fight's spotlight on the opponent's sun.</summary>
    public const string OpponentSun = "opponent sun";

    const double Patience = 300;

    /// <summary>How often the meteor's reward was on offer.</summary>
    public int MeteorRewards { get; private set; }

    /// <summary>Plays the tutorial from the home scene on, and says whether its end was reached.</summary>
    /// <param name="stopAt">Is told each stage, or each waiting step's key, before the player acts on it.</param>
    public bool FollowTutorial(Func<string, bool>? stopAt = null)
    {
        game.Use();
        for (var deadline = Clock.RealTime + Patience; !IsOver;)
        {
            if (Clock.RealTime > deadline)
                throw new PlayException($"The tutorial is stuck at {TutMan.doingFlag}: {string.Join(" | ", game.Texts)}");

            game.Wait(0.25);
            if (Next() is not var (stage, act))
                continue;
            if (stopAt?.Invoke(stage) == true)
                return false;
            act();
        }

        return true;
    }

    static bool IsOver => TutMan.WasTut(TutMan.TutFocusRestore_TutKey) && TutMan.doingFlag is null && !Popups.IsShowed;

    (string Stage, Action Act)? Next()
    {
        if (GameStatics.IsAnimating)
            return null;
        if (TutMan.Shown is { } spotlight)
        {
            if (spotlight.Parent!.IsTweening())
                return null;

            if (TutMan.doingFlag is { } step)
                return (step, () => game.TapAt(spotlight.Centre));
            if (Scenes.IsBattleScene)
                return (OpponentSun, () => game.TapAt(spotlight.Centre));

            // The quest is only shown, and the chain goes on by itself.
            return TutMan.WasTut(TutMan.UpgradeSun_TutKey) ? null : (TutMan.UpgradeSun_TutKey, () => { });
        }

        return Popups.Stacks.LastOrDefault() switch
        {
            PopupName => (Name, EnterName),
            PopupSelectAvatar => (Avatar, () => game.Tap("OK")),
            PopupBattle => (Battle, game.OpenFight),
            { } popup when UIInput.Enabled => ("popup", () => Dismiss(popup)),
            null when Scenes.IsBattleScene && UIInput.Enabled && game.Planets.Any(planet => planet.IsReady) =>
                ("fight", () => game.WinFight(fairly: true)),
            _ when Scenes.Current == SceneName.Neightbor && game.CanTap("Back") => ("way home", () => game.Tap("Back")),
            _ when game.SeesId("tut_start_create_sun") => (Birth, () => { }),
            _ when game.SeesId("tut_back_to_gameplay") => (TutMan.TutBackToGameplay_TutKey, () => { }),
            _ => null,
        };
    }

    void EnterName()
    {
        game.Type("Vega");
        game.PressKey(Key.Enter);
    }

    void Dismiss(Popups popup)
    {
        if (popup is PopupConfirm { tutMeteorPanel.Active: true })
            MeteorRewards++;
        game.Tap(game.Reachable.Last(control => control.Name is "OK" or "Close" or "Great"));
    }
}
