/*
 * Builds the sun's card and draws the sun on it. Build creates the card and fills its fields while
 * the dialog's arguments are evaluated; SetData later writes the texts and calls ShowSun.
 */
namespace Orrery.Game.Economy;

public sealed partial class PopupUpgradeSun
{
    const float SunRadius = 78;

    Label TxtLevel = null!, TxtName = null!, TxtContent = null!, TxtCollect = null!;
    PillButton BtnUp = null!;
    Node effectFather = null!;

    [Resource(Folder + Path)]
    static Node Build()
    {
        var card = new PopupUpgradeSun();
        return Dialog(card, card.TxtName = Title().Literal(), card.Close,
            Layered(card.effectFather = new Node("Sun").Scaled(SunRadius)).High(290),
            Card(
                Column(card.TxtLevel = Heading().Left(), card.TxtContent = Note().Wrapping().Left()).Gap(2).FillWidth(),
                card.BtnUp = Button("Level up", card.OnUpGrade).WithGlyph(Glyphs.Upgrade).Small()),
            Harvest.View(out card.TxtCollect, card.OnCollect, card.OnCollectDouble));
    }

    /// <summary>
    /// Runs at each SetData, so the former sun is removed first or they would pile up. Level 4, for
    /// example, gets mood 2 from EffectFor. The parent's scale of 78 sizes what is added.
    /// </summary>
    void ShowSun(int level)
    {
        effectFather.DestroyChildren();
        effectFather.With(Effects.SunMoods[EffectFor(level)].Build(), SunLook.Build(level, enemy: false));
    }
}
