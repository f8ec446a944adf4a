namespace Orrery.Game.UI;

/// <summary>
/// The hand that shows, once, how a planet is pulled back and slung. It goes at the next press of a key, button or finger, whether
/// or not that press slings a planet.
/// </summary>
/// <param name="spaceManBattle">What holds the player's planets.</param>
public sealed class DTutorial(Node spaceManBattle) : Component
{
    /// <summary>The lesson's caption hangs from here to between the two systems, clear of the spotlight on the rival's sun.</summary>
    static readonly Vector2 CaptionPosition = new(0, 680);

    const string OpponentSunText = "tut_focus_opponent_sun", SlingText = "tut_sling";

    Node? spawn;

    public static DTutorial? instance => Current.OrNull();

    static ref DTutorial? Current => ref PerRun.Value<DTutorial?>(null);

    /// <summary>Whether the hand is on a planet, with the lesson's words on how to sling it.</summary>
    public bool IsShowingHand => spawn is not null;

    IEnumerable<PlanetController> Planets => spaceManBattle.GetAll<PlanetController>();

    /// <summary>
    /// The lesson of the first battle: the hand on a planet at once, then a spotlight on what to hit. It counts as seen as soon
    /// as it begins, so that a player who leaves in the middle of it is not given it again.
    /// </summary>
    public void TeachFirstShot()
    {
        Show();
        DataHelper.SetBool(TextConstants.IsTutorial, true);
        StartRoutine(Lesson());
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

    // The caption outlasts the scene, and the lesson's own has no time of its own.
    protected override void OnDestroy()
    {
        if (TutTextCanvas.IsInstanced)
            Array.ForEach([OpponentSunText, SlingText], id => TutTextCanvas.Reset(TextMan.Get(id)));
    }

    IEnumerator<Wait> Lesson()
    {
        Utilities.ActiveEventSystem = false;
        yield return Wait.Seconds(1);

        Utilities.ActiveEventSystem = true;
        TutMan.Focus(TutManData.OpponentSun, setMax: true);
        TutTextCanvas.Show(TextMan.Get(OpponentSunText), CaptionPosition);
        yield return Wait.Until(() => TutMan.Shown is null);

        TutTextCanvas.Reset();
        if (spawn is null)
        {
            yield return Wait.Until(() => Planets.Any(planet => planet.IsReady));
            Show();
        }

        while (spawn is not null)
        {
            TutTextCanvas.Show(TextMan.Get(SlingText), CaptionPosition);
            yield return Wait.Until(() => spawn is null || Popups.IsShowed);

            TutTextCanvas.Reset();
            yield return Wait.Until(() => !Popups.IsShowed);
        }
    }
}
