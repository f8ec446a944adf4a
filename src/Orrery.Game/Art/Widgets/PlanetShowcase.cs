namespace Orrery.Game.Art;

/// <summary>A large turning planet in the aura of an element.</summary>
public sealed class PlanetShowcase : Element
{
    // The auras are made to be seen from afar, and would dazzle at this size.
    readonly Node aura = new("Aura") { Alpha = 0.6f };
    readonly TurningPlanet planet;
    TypePlanet? shown;

    public PlanetShowcase(float side) => this.Sized(side).With(aura.Scaled(side * 0.45f), planet = new TurningPlanet(0, side));

    /// <summary>The colour in which an element's name is written.</summary>
    public static Color ColorOf(TypePlanet element) => element.IsElement() ? Icons.ElementColor((int)element) : Palette.Text;

    /// <summary>A destroyed planet is a ghost in its rubble.</summary>
    public void Show(PLanetName skin, TypePlanet element)
    {
        planet.Skin = (int)skin;
        if (element == shown)
            return;

        shown = element;
        planet.Alpha = element == TypePlanet.Destroy ? 0.3f : 1;
        aura.DestroyChildren();
        aura.Add((Effects.Auras.ElementAtOrDefault((int)element) ?? Effects.Waiting).Build());
    }
}
