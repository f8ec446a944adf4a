namespace Orrery.Game.Social;

/// <summary>An achievement's badge, its title and what it asks for: the same in a row, in the detail and on a toast.</summary>
public sealed class AchievementHeading : Row
{
    readonly Image badge = Glyph(Glyphs.Star, 48, Palette.Gold);
    readonly Label title = Heading().Left(), task = Note().Left();

    public AchievementHeading() => this.With(
        Layered(badge).Sized(84).Backed(Theme.Pill(Palette.Sky) with { Edge = Palette.Gold.Faded(0.7f), EdgeWidth = 2.5f }),
        Column(title, task).Gap(0).FillWidth()).Gap(18).FillWidth();

    /// <param name="name">The title, and on a second line the task.</param>
    public void Show(string name)
    {
        var lines = name.Split('\n', 2);
        title.Text = lines[0];
        task.Text = lines.Length > 1 ? lines[1] : "";
    }

    /// <summary>Shows the current step here, and its progress and reward on a card.</summary>
    public void Show(AchievementViewRowData data, GoalCard card)
    {
        var step = data.CurrentStep;
        Show(data.NameOf(step));
        badge.Sprite = BadgeOf(data.type);
        card.Show(data.Progress, data.Ladder[step], data.IsReceived(step), data.RewardOf(step));
    }

    static Sprite BadgeOf(Achievements type) => type switch
    {
        Achievements.destroy_all_with_1_shot => Glyphs.Target,
        Achievements.level_up => Glyphs.Sun,
        Achievements.battle => Glyphs.Swords,
        Achievements.upgrade_planet => Glyphs.Upgrade,
        Achievements.be_attack => Glyphs.Shield,
        Achievements.watch_ads => Glyphs.Video,
        Achievements.destroy_planet => Glyphs.Skull,
        Achievements.transform_planet => Glyphs.Bolt,
        Achievements.collect_meteor => Glyphs.Meteors,
        _ => Glyphs.Calendar,
    };
}
