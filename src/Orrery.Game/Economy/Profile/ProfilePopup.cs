namespace Orrery.Game.Economy;

/// <summary>
/// A popup that a new player must answer, because the planets are born only after the name and the avatar are chosen.
/// </summary>
public abstract class ProfilePopup : Popups
{
    protected static bool IsFirstStart => !TutMan.WasTut(TutMan.HideGoWhenFirstEnterGame_TutKey);

    public override void Appear()
    {
        Panel.Find("Close")!.Active = !IsFirstStart;
        base.Appear();
    }

    protected void Dismiss(Action? followUp = null)
    {
        if (!IsFirstStart)
            CloseThen(followUp);
    }
}
