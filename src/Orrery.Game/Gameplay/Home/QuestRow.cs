using System.Globalization;

namespace Orrery.Game.Gameplay;

/// <summary>One goal of a quest, with its progress. Three fit on the quest card; one alone takes the room of all.</summary>
public sealed class QuestRow : Column
{
    readonly Label title = Value().Left(), count = Value(size: 20).Tinted(Palette.Secondary);
    readonly Image icon = Picture(null, 30);
    readonly ProgressBar bar = Bar();
    readonly Row top, bottom;

    public QuestRow()
    {
        top = Row(title).Gap(8).FillWidth();
        bottom = Row(icon, bar).Gap(10).FillWidth();
        this.With(top, bottom).FillWidth().Hidden();
    }

    public void SetProcess(QuestType typeQuest, int number, int total, string text)
    {
        icon.Sprite = typeQuest switch
        {
            QuestType.DestroySolars => SunArt.Frames(1, enemy: true)[0],
            QuestType.HitMeteors => MeteorArt.Rock(0),
            QuestType.DestroyPlanets => PlanetArt.Still((int)PLanetName.Mars),
            _ => null,
        };
        var isAlone = icon.Sprite is not null;
        Active = true;
        icon.Active = isAlone;
        Spacing = isAlone ? 10 : 1;
        bar.Height = isAlone ? 16 : 6;
        (isAlone ? bottom : top).Add(count);
        title.FontSize(isAlone ? 25 : 20).Text = text;
        count.Text = string.Create(CultureInfo.InvariantCulture, $"{number}/{total}");
        bar.FillAmount = (float)number / total;
        bar.Bar = Theme.Pill(number >= total ? Palette.Green : Palette.Cyan);
    }
}
