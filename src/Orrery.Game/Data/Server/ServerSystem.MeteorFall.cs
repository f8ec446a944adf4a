/*
 * Runs one endless routine from the component's start, which draws a random delay, counts it down
 * and starts the event on the canvas manager.
 */
namespace Orrery.Game.Data;

// The timer that now and then interrupts the home screen with a meteor fall. It stands still in every other scene.
public partial class ServerSystem
{
    public const int MeteorFallLevel = 3;

    static bool IsReadyForMeteorFall =>
        Scenes.Current == SceneName.Gameplay
        && UIMultiScreenCanvasMan.modeExplore == UIMultiScreenCanvasMan.Mode.Gameplay
        && DataGameSave.dataServer.level >= MeteorFallLevel
        && Prefs.GetString(PlayerPrefsKey.METEOR_FALL_EVENT_ENABLED) == "true";

    protected override void OnStart() => StartRoutine(TimeMeteorFalls());

    IEnumerator<Wait> TimeMeteorFalls()
    {
        while (true)
        {
            var left = Dice.Range(GameManager.METEOR_FALL_MIN_SECONDS, GameManager.METEOR_FALL_MAX_SECONDS);
            // Running out of time is not enough: if the home screen is not ready then, the loop
            // goes on frame by frame, and the event starts in the first frame that is.
            while (left >= 0 || UIMultiScreenCanvasMan.Instance is null || !IsReadyForMeteorFall)
            {
                yield return Wait.EndOfFrame;
                if (UIMultiScreenCanvasMan.Instance is not null)
                    left -= Clock.DeltaTime;
            }

            StartRoutine(UIMultiScreenCanvasMan.Instance.DoMeteorFallEvent());
        }
    }
}
