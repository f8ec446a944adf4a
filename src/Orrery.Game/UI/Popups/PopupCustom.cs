namespace Orrery.Game.UI;

/// <summary>A popup that needs no code beyond its buttons, opened by the path of its template.</summary>
public sealed class PopupCustom : Popups
{
    /// <summary>Lets the template bring itself up to date for each showing.</summary>
    public event Action? Appearing;

    /// <summary>The path of the custom popup that is open; empty when none is.</summary>
    public static ref string showing => ref PerRun.Value("");

    public static void Show(string path)
    {
        if (showing == path)
            return;

        var popup = CheckInstance<PopupCustom>(path);
        showing = path;
        popup.Appear();
    }

    public void Onclose() => Close();

    public void OnBattleHistory() => CloseThen(PopupOfflineHistory.Show);

    public void OnRankReward() => CloseThen(PopupRankReward.Show);

    public override void Appear()
    {
        Appearing?.Invoke();
        base.Appear();
    }

    public override void Disappear()
    {
        showing = "";
        base.Disappear();
    }

    protected override void OnDestroy()
    {
        showing = "";
        base.OnDestroy();
    }
}
