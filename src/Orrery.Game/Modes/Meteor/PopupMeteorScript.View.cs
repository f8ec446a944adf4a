/*
 * Shows the three belt levels as cards. Build makes them once through LevelCard, which stores the
 * changing controls in rows. Refresh in the other half of the class runs when the popup appears
 * and calls SetupLevelDisplay for each level, so locks and visit counts are as they stood at that
 * moment.
 */
namespace Orrery.Game.Modes;

public sealed partial class PopupMeteorScript
{
    readonly (Tile Card, Label Lock, PillButton Visits)[] rows = new (Tile, Label, PillButton)[Levels.Length];

    [Resource(Popups.Folder + "Pop-ups/Custom/Popup Meteor")]
    static Node Build()
    {
        var entry = new PopupMeteorScript();
        entry.popup.Appearing += entry.Refresh;
        return Dialog(entry.popup, "Meteor Belt", entry.popup.Onclose,
            entry.LevelCard(1, MeteorArt.Rock(0), Palette.Secondary),
            entry.LevelCard(2, MeteorArt.Amber, Palette.Gold),
            entry.LevelCard(3, MeteorArt.Diamond, Palette.Cyan)).With(entry);
    }

    Tile LevelCard(int level, Sprite rock, Color light)
    {
        var name = LevelName(level);
        // A reference into the array, so that the button and the Into calls fill the stored row
        // and not a copy.
        ref var row = ref rows[level - 1];
        row.Visits = new PillButton(Value(size: 28), Enter, ButtonStyle.Primary).Named($"Visit {level}").Silent();

        return Tappable(name, Enter,
            Row(
                Layered(Halo(light.Faded(0.5f), 190), Picture(rock, 112)).Sized(128),
                Column(Heading(name).Left(), Note().Left().Tinted(Palette.Gold).Into(out row.Lock))
                    .Gap(6).FillWidth(),
                row.Visits.Wide(180))
            .Gap(16).Padded(16, 20).FillWidth()).FillWidth().Backed(Theme.Card).Silent().Into(out row.Card);

        // Shared by the card and its button, so both go through the same checks on entry.
        void Enter() => SwitchToMeteorSceneWithLevel(level);
    }

    void SetupLevelDisplay(int level)
    {
        var (card, lockNote, visits) = rows[level - 1];
        var requiredLevel = Levels[level - 1].RequiredLevel;
        // Reaching the required level is enough: a player at level 8 has the first two belts open
        // and the third locked.
        var isLocked = DataGameSave.dataServer.level < requiredLevel;
        card.Interactable = !isLocked;
        card.Alpha = isLocked ? 0.6f : 1;
        lockNote.Active = isLocked;
        lockNote.Text = TextMan.Format("Unlock LV {0}", requiredLevel);
        visits.WithGlyph(isLocked ? Glyphs.Lock : Glyphs.Play, 28);
        visits.Interactable = !isLocked;
        // Visits left, not visits made. Entering the first level does not use any up, as that
        // level is free.
        visits.Caption.Text = $"{Remain(level)}/{GameManager.MAX_METEOR_VISIT_COUNT}";
    }
}
