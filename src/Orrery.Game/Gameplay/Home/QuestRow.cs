/*
 * The constructor builds two lines and hides the row; SetProcess fills and shows it, and can be
 * called again for another goal. The quest type picks the icon, and the icon decides the layout:
 * with one, the count joins the lower bar, without one it joins the title over the bar behind.
 */
using System.Globalization;

namespace Orrery.Game.Gameplay;

/// <summary>One goal of a quest. Three fit on the quest card, each written on its bar; one alone has its bar below it.</summary>
public sealed class QuestRow : Column
{
    readonly Label title = Value().Left(), count = Value(size: 20).Tinted(Palette.Secondary);
    readonly Image icon = Picture(null, 30);
    readonly ProgressBar bar = Bar(), barBehind = Bar().Fill().Floating(Anchor.Center);
    readonly Row top, bottom;

    public QuestRow()
    {
        top = Row(barBehind, title).Gap(8).Sized(Length.Fill, 31);
        bottom = Row(icon, bar).Gap(10).FillWidth();
        this.With(top, bottom).FillWidth().Hidden();
    }

    public void SetProcess(QuestType typeQuest, int number, int total, Func<string> text)
    {
        icon.Sprite = typeQuest switch
        {
            QuestType.DestroySolars => SunArt.Frames(1, enemy: true)[0],
            QuestType.HitMeteors => MeteorArt.Rock(0),
            QuestType.DestroyPlanets => PlanetArt.Still((int)PLanetName.Mars),
            _ => null,
        };
        // MaxFirstPlanet has no icon, so its three goals take the compact form.
        var isAlone = icon.Sprite is not null;
        Active = true;
        bottom.Active = isAlone;
        barBehind.Active = !isAlone;
        top.Padded(isAlone ? 0 : 13, 0);
        (isAlone ? bottom : top).Add(count);
        ComposedText.Write(title.FontSize(isAlone ? 25 : 20), text);
        count.Text = string.Create(CultureInfo.InvariantCulture, $"{number}/{total}");

        var color = number >= total ? Palette.Green : Palette.Cyan;
        (bar.Bar, barBehind.Bar) = (Theme.Pill(color), Theme.Pill(color.WithAlpha(0.3f)));
        // The cast keeps the fraction: 3 of 12 fills 0.25, where whole numbers would give 0.
        // Nothing is capped here, so 12 of 10 passes on 1.2.
        bar.FillAmount = barBehind.FillAmount = (float)number / total;
    }
}
