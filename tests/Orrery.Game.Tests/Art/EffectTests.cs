/*
 * Plays every Template found among the public fields of Effects and judges by the brightness of
 * the rendered picture whether it can be seen. Light sums the colours of a small picture, and the
 * empty sky measured beforehand is the baseline. Each effect plays twice, with Pool.Despawn in
 * between, so the second showing tests reuse.
 */
using System.Reflection;
using SkiaSharp;

namespace Orrery.Game.Tests.Art;

public class EffectTests
{
    public static TheoryData<string> Names =>
        [.. typeof(Effects).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(member => member.FieldType == typeof(Template)).Select(member => member.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AnEffectShowsForAsLongAsItIsOutAndAgainWhenItIsReused(string name)
    {
        using var host = HeadlessHost.Empty();
        var template = (Template)typeof(Effects).GetField(name)!.GetValue(null)!;
        var emptySky = Light(host);

        for (var showing = 0; showing < 2; showing++)
        {
            var effect = Effects.Play(template, default, radius: 60);
            host.Wait(0.3);
            Assert.True(Light(host) > emptySky);

            host.Wait(10);
            // An effect may have ended or may still be running by now; either way, what it says of
            // itself must match the picture.
            Assert.Equal(effect.IsShown, Light(host) > emptySky);
            Pool.Despawn(effect);
        }
    }

    static int Light(HeadlessHost host)
    {
        using SKBitmap picture = host.Render(45, 80);
        return picture.Pixels.Sum(pixel => pixel.Red + pixel.Green + pixel.Blue);
    }
}
