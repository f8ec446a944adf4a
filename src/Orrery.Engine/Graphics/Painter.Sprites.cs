using SkiaSharp;

namespace Orrery.Engine.Graphics;

public sealed partial class Painter
{
    const int MostSprites = 2048;

    /// <summary>How pictures are filtered: smoothly, and from a smaller copy when they are shrunk a lot.</summary>
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    static readonly SKSamplingOptions Enlarging = new(SKFilterMode.Linear);

    readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[MostSprites];
    readonly SKRect[] regions = new SKRect[MostSprites];
    readonly SKColor[] tints = new SKColor[MostSprites];
    SKImage? atlas;
    int spriteCount;
    bool isTinted;

    /// <summary>Whether the node at hand is squashed or mirrored, and not just moved, turned and scaled.</summary>
    bool IsDistorted
    {
        get
        {
            // With y flipped, a matrix that only turns and scales has M22 = -M11 and M21 = M12.
            var error = MathF.Abs(toPixels.M11 + toPixels.M22) + MathF.Abs(toPixels.M12 - toPixels.M21);
            var magnitude = MathF.Abs(toPixels.M11) + MathF.Abs(toPixels.M12);
            return error > magnitude / 1000;
        }
    }

    /// <summary>Draws a sprite in its own proportions, so that the thing it shows is <paramref name="width"/> wide.</summary>
    public void Sprite(Sprite sprite, Vector2 centre, float width, Color tint, float degrees = 0, Blend blend = Blend.Normal)
    {
        var unitsPerTexel = width * sprite.Overhang / sprite.Region.Width;
        if (IsDistorted)
        {
            DrawAlone(sprite, centre, sprite.Size * unitsPerTexel, tint, degrees, blend);
            return;
        }

        var pixel = Vector2.Transform(centre, toPixels);
        var half = sprite.Size / 2;
        var direction = degrees == 0 ? Vector2.UnitX : Vectors.FromAngle(degrees);
        var across = Vector2.TransformNormal(direction, toPixels) * unitsPerTexel;
        SKColor color = tint.Faded(Opacity);
        if (color.Alpha == 0 || !IsInFrame(pixel, across.Length() * (half.X + half.Y)))
            return;

        if (sprite.Image != atlas || blend != batchBlend || spriteCount == MostSprites || indexCount > 0)
            Flush();
        atlas = sprite.Image;
        batchBlend = blend;

        var corner = pixel - across * half.X - across.Perpendicular() * half.Y;
        places[spriteCount] = new SKRotationScaleMatrix(across.X, across.Y, corner.X, corner.Y);
        regions[spriteCount] = sprite.Region;
        tints[spriteCount] = color;
        spriteCount++;
        isTinted |= color != SKColors.White;
    }

    /// <summary>Draws a sprite over a rectangle of any proportions, in a call of its own.</summary>
    public void Stretched(Sprite sprite, Vector2 centre, Vector2 size, Color tint, Blend blend = Blend.Normal)
    {
        if (tint.WithAlpha(1) != Color.White || blend != Blend.Normal)
        {
            DrawAlone(sprite, centre, size, tint, 0, blend);
            return;
        }

        var area = SKRect.Create(centre.X - size.X / 2, -centre.Y - size.Y / 2, size.X, size.Y);
        var paint = Fill(tint);
        paint.IsAntialias = false;
        var sampling = size.X * PixelScale >= sprite.Region.Width ? Enlarging : Sampling;
        Shapes().DrawImage(sprite.Image, sprite.Region, area, sampling, paint);
    }

    // Tinting needs the batch call, which knows no stretching or mirroring: so the canvas is stretched under it.
    void DrawAlone(Sprite sprite, Vector2 centre, Vector2 size, Color tint, float degrees, Blend blend)
    {
        var stretch = size / sprite.Size;
        var target = Shapes();
        target.Translate(centre.X, -centre.Y);
        target.RotateDegrees(-degrees);
        target.Scale(stretch.X, stretch.Y);

        var centred = SKRotationScaleMatrix.CreateTranslation(-sprite.Size.X / 2, -sprite.Size.Y / 2);
        batchPaint.BlendMode = ModeOf(blend);
        SkiaBatches.DrawAtlas(target, sprite.Image, [centred], [sprite.Region], [tint.Faded(Opacity)], Sampling, batchPaint);
    }

    void FlushSprites()
    {
        if (spriteCount > 0)
        {
            SkiaBatches.DrawAtlas(
                canvas, atlas!, places.AsSpan(0, spriteCount), regions, isTinted ? tints : default, Sampling, batchPaint);
        }

        spriteCount = 0;
        isTinted = false;
    }
}
