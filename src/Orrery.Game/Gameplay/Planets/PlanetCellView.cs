namespace Orrery.Game.Gameplay;

/// <summary>One orbit in the <see cref="PlanetScroller"/>: its planet and the badge of its element, or a faint glyph.</summary>
public sealed class PlanetCellView : Component
{
    public const float Side = 230;

    const float UnselectedScale = 0.44f;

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
        (image.Sprite, image.Color) = planet is null ? (Glyphs.Orbit, Palette.Secondary.Faded(0.3f)) : (null, Color.White);
        spriteAnim.Pause();
    }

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
        badge.Sprite = !isSelected && controller.Type.IsElement() ? Icons.Element((int)controller.Type) : null;
        if (skin == shownSkin)
            return;

        shownSkin = skin;
        image.Sprite = PlanetArt.Frames((int)skin)[0];
        spriteAnim.Set(skin.ToString());
    }
}
