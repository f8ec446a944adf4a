namespace Orrery.Game.Gameplay;

/// <summary>One orbit in the <see cref="PlanetScroller"/>: its planet and the badge of its element, or a dark glyph.</summary>
public sealed class PlanetCellView : Component
{
    public const float Side = 230;

    const float UnselectedScale = 0.7f;

    readonly Image image = Picture(null, Side);
    readonly PlanetShowcase portrait = new PlanetShowcase(Side).Hidden();
    readonly Image badge = Picture(null, 72).Floating(Anchor.BottomRight, 10, -4);
    readonly SpriteAnim spriteAnim = PlanetAnimation.Create();
    PlanetController? controller;
    PLanetName? shownSkin;
    Node picture = null!;

    public void SetData(PlanetController? planet)
    {
        controller = planet;
        shownSkin = null;
        badge.Sprite = null;
        (image.Sprite, image.Color) = planet is null ? (Glyphs.Orbit, Palette.Empty) : (null, Color.White);
        spriteAnim.Pause();
        if (planet is null)
            picture.Scaled(UnselectedScale);
    }

    /// <summary>How large the planet is drawn: 1 when it is the selected one.</summary>
    public float Scale => picture.Scale.X;

    /// <summary>The element whose badge shows, if any.</summary>
    public Sprite? Badge => badge.Sprite;

    /// <summary>The colour of the cell's picture: dark for an orbit without a planet.</summary>
    public Color Background => image.Color;

    internal Element Build(Action<PlanetController> onPick)
    {
        spriteAnim.Image = image;
        picture = Layered(image.With(spriteAnim), portrait, badge).Scaled(UnselectedScale);
        return Tappable("", Pick, this, picture).Sized(Side);

        void Pick()
        {
            if (controller.IsAlive())
                onPick(controller);
        }
    }

    protected override void OnUpdate()
    {
        if (!controller.IsAlive())
            return;

        var isSelected = controller.Manager.IndexSpace == PlanetScroller.currentPosIndex;
        picture.Scaled(float.Lerp(picture.Scale.X, isSelected ? 1 : UnselectedScale, 0.25f));
        var skin = controller.DataPlanet.skin;
        image.Alpha = isSelected ? 0 : 1;
        portrait.Active = isSelected;
        portrait.Show(skin, controller.Type);
        badge.Sprite = controller.Type.IsElement() ? Icons.Element((int)controller.Type) : null;
        if (skin == shownSkin)
            return;

        shownSkin = skin;
        image.Sprite = PlanetArt.Frames((int)skin)[0];
        spriteAnim.Set(skin.ToString());
    }
}
