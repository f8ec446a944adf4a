namespace Orrery.Game.UI;

/// <summary>
/// The hand that shows, once, how a planet is pulled back and slung. It goes at the next press of a key, button or finger, whether
/// or not that press slings a planet.
/// </summary>
/// <param name="spaceManBattle">What holds the player's planets.</param>
public sealed class DTutorial(Node spaceManBattle) : Component
{
    Node? spawn;

    public static DTutorial? instance => Current.OrNull();

    static ref DTutorial? Current => ref PerRun.Value<DTutorial?>(null);

    /// <summary>Whether the hand is on a planet.</summary>
    public bool IsShowingHand => spawn is not null;

    IEnumerable<PlanetController> Planets => spaceManBattle.GetAll<PlanetController>();

    /// <summary>
    /// The start of the first battle: the hand on a planet at once, and a second later, with the input back, the spotlight on the
    /// rival's sun. Showing the hand counts the battle's tutorial as seen, so a player who leaves in the middle of it is not given
    /// it again.
    /// </summary>
    public void TeachFirstShot()
    {
        Show();
        StartRoutine(SpotlightTheSun());
    }

    /// <summary>Puts the hand on a planet's node, or else on the first of the player's planets.</summary>
    public void Show(Node? planet = null)
    {
        planet ??= Planets.FirstOrDefault()?.Node;
        if (planet is null)
            return;

        Hide();
        spawn = SlingHand.Template.Spawn(parent: planet);
        DataHelper.SetBool(TextConstants.IsTutorial, true);
    }

    public void Hide()
    {
        spawn.OrNull()?.Destroy();
        spawn = null;
    }

    protected override void OnCreate() => Current = this;

    protected override void OnUpdate()
    {
        if (spawn is not null && (!spawn.IsAlive() || Pointer.WentDown || Keyboard.AnyWentDown))
            Hide();
    }

    static IEnumerator<Wait> SpotlightTheSun()
    {
        Utilities.ActiveEventSystem = false;
        yield return Wait.Seconds(1);

        Utilities.ActiveEventSystem = true;
        TutMan.Focus(TutManData.OpponentSun, setMax: true);
    }
}
