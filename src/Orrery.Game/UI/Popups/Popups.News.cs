namespace Orrery.Game.UI;

// A popup has one instance, so a new showing takes the place of the last one, and of the action that waited for its answer.
// What comes unbidden, as the server's answers do, must not cost the player a reward or the way on.
public abstract partial class Popups
{
    bool showsNews;

    /// <summary>Whether the present showing has an action for the player's answer.</summary>
    protected virtual bool AwaitsAnswer => false;

    bool IsSpokenFor => IsOpen && (IsClosing || AwaitsAnswer && !showsNews);

    /// <summary>Shows news in a popup: at once, or when that popup has had its answer. Later news may replace it.</summary>
    public static void WhenFree<T>(Action show) where T : Popups
    {
        if (IsTaken())
            GameManager.Instance.StartRoutine(ShowLater());
        else
            Show();

        static bool IsTaken() => Existing<T>() is { IsSpokenFor: true };

        IEnumerator<Wait> ShowLater()
        {
            yield return Wait.Until(() => !IsTaken() && Scene.Name == Scenes.Current.ToString());
            Show();
        }

        void Show()
        {
            show();
            Existing<T>()?.showsNews = true;
        }
    }
}
