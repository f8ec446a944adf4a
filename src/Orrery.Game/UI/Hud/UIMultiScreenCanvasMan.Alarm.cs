/*
 * Runs the meteor warning as two nested routines. Alarm holds the sequence of blinking, countdown
 * and change of scene, while DoMeteorFallEvent steps it and abandons it once the component is
 * destroyed or another scene is current. AlarmView has to be built first, since it supplies the
 * elements that Alarm switches.
 */
using System.Globalization;

namespace Orrery.Game.UI;

// The warning that a meteor fall is coming.
public sealed partial class UIMultiScreenCanvasMan
{
    Element meteorWarning = null!, meteorWarningInfo = null!;
    Label meteorWarningText = null!;

    /// <summary>Blinks, counts down and opens the meteor fall, unless the player leaves home first.</summary>
    public IEnumerator<Wait> DoMeteorFallEvent()
    {
        // The loop tests its condition before each step, so Alarm cannot change the scene after
        // the player has left.
        using var alarm = Alarm();
        while (!IsDestroyed && Scenes.Current == SceneName.Gameplay && alarm.MoveNext())
            yield return alarm.Current;
    }

    public Element AlarmView() =>
        Layered(
                Row(Glyph(Glyphs.Meteors, 60, Palette.Red), Title("Meteor fall!", 46)).Gap(18)
                    .Padded(28, 0).Sized(560, 110)
                    .Backed(Theme.Outlined(Palette.Red) with { Glow = Palette.Red.Faded(0.6f), GlowSize = 22 })
                    .At(0, 290).Hidden().Into(out meteorWarning),
                Column(
                        Paragraph("Meteors are heading for your sun. Get ready to shoot them down!", 26),
                        Title(size: 72).High(84).Into(out meteorWarningText))
                    .Gap(0).Padded(24, 14).Wide(560).Backed(Theme.Panel).At(0, 124).Hidden().Into(out meteorWarningInfo))
            .Fill().Named("Meteor alarm");

    IEnumerator<Wait> Alarm()
    {
        // The info panel appears a second before the first number, and would otherwise still show
        // an earlier countdown's 0.
        meteorWarningText.Text = "";
        for (var blink = 0; blink < 10; blink++)
        {
            meteorWarning.Active = blink % 2 == 0;
            yield return Wait.Seconds(0.5);
        }

        meteorWarning.Active = meteorWarningInfo.Active = true;
        yield return Wait.Seconds(1);

        // Shows 5 down to 0 for a second each, so six seconds. With five of blinking and one of
        // pause, the fall opens after twelve.
        for (var left = 5; left >= 0; left--)
        {
            meteorWarningText.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        MeteorBelt.isMeteorFall = true;
        Scenes.ChangeScene(SceneName.MeteorBelt);
    }
}
