namespace Orrery.Game.UI;

/// <summary>The hand that shows, once, how a planet is pulled back and slung. It leaves at the next tap.</summary>
/// <param name="spaceManBattle">What holds the player's planets.</param>
public sealed class DTutorial(Node spaceManBattle) : Component
{
    Node? spawn;

    public static DTutorial? instance => Current.OrNull();

    static ref DTutorial? Current => ref PerRun.Value<DTutorial?>(null);

    /// <summary>Puts the hand on a planet's node, or else on the player's first planet.</summary>
    public void Show(Node? planet = null)
    {
        planet ??= spaceManBattle.GetInChildren<PlanetController>()?.Node;
        if (planet is null)
            return;

        Hide();
        spawn = SlingHand.Template.Spawn(parent: planet);
        DataHelper.SetBool(TextConstants.IsTutorial, true);
    }

    public void Hide()
    {
        spawn?.Destroy();
        spawn = null;
    }

    protected override void OnCreate() => Current = this;

    protected override void OnUpdate()
    {
        if (Pointer.WentDown || Keyboard.AnyWentDown)
            Hide();
    }
}
