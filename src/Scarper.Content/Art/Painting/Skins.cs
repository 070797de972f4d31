/*
 * Paints a robber's clothes, face and hair into fixed regions of one square picture. Layout is the
 * shared contract: Paint fills its pixel rectangles and Region converts them to texture
 * coordinates, so moving a rectangle moves both. Paint first floods everything with the shirt
 * colour, then works through the regions, leaving the shirts to PaintShirt and the features to
 * PaintFace. The order matters where shapes overlap, as with the belt over the shirts.
 */
using SkiaSharp;

namespace Scarper.Content.Art;

/// <summary>
/// Character skins. The body model maps each of its parts into one region of <see cref="Layout"/>; the picture paints
/// each region for one <see cref="SkinLook"/>.
/// </summary>
public static class Skins
{
    public const int Size = 256;

    /// <summary>The regions of a skin, in pixels from the top left; <see cref="Region"/> gives them in texture coordinates.</summary>
    public static class Layout
    {
        /// <summary>
        /// The regions must not overlap. Together they cover the picture except for a 96 by 64
        /// block at (96, 192), which keeps the flooded shirt colour.
        /// </summary>
        public static readonly SKRect Face = SKRect.Create(0, 0, 96, 96);
        public static readonly SKRect HeadBack = SKRect.Create(96, 0, 96, 96);
        public static readonly SKRect Chest = SKRect.Create(0, 96, 96, 96);
        public static readonly SKRect Back = SKRect.Create(96, 96, 96, 96);
        public static readonly SKRect Arm = SKRect.Create(192, 0, 64, 96);
        public static readonly SKRect Leg = SKRect.Create(192, 96, 64, 96);
        public static readonly SKRect Hat = SKRect.Create(0, 192, 96, 64);
        public static readonly SKRect Shoe = SKRect.Create(192, 192, 64, 64);
    }

    /// <summary>
    /// Divides by the picture's size, so Arm, at 192 across and 64 by 96 pixels, gives 0.75, 0,
    /// 0.25 and 0.375.
    /// </summary>
    public static Rect Region(SKRect pixels) => new(pixels.Left / Size, pixels.Top / Size, pixels.Width / Size, pixels.Height / Size);

    public static Texture Texture(SkinLook look) => Painter.Texture(Size, Size, canvas => Paint(canvas, look));

    public static void Paint(SKCanvas canvas, SkinLook look)
    {
        Painter.Flood(canvas, Size, Size, look.Shirt);
        bool hatted = look.Hat.A > 0f;
        using var skin = Painter.Fill(look.Skin);
        // With a hat, this brush takes the hat's colour everywhere it is used: the Hat region, the
        // strip above the face and the back of the head.
        using var hair = Painter.Fill(hatted ? look.Hat : look.Hair);

        canvas.DrawRect(Layout.Face, skin);
        canvas.DrawRect(SKRect.Create(Layout.Face.Left, Layout.Face.Top, Layout.Face.Width, 22), hair);
        PaintFace(canvas, look, Layout.Face);
        canvas.DrawRect(Layout.HeadBack, skin);
        canvas.DrawRect(SKRect.Create(Layout.HeadBack.Left, Layout.HeadBack.Top, Layout.HeadBack.Width, 70), hair);

        foreach (var torso in new[] { Layout.Chest, Layout.Back })
            PaintShirt(canvas, look, torso);
        // The sleeve's 70 rows and the 26 rows of bare skin below add up to the region's 96, so
        // change them together.
        PaintShirt(canvas, look, SKRect.Create(Layout.Arm.Left, Layout.Arm.Top, Layout.Arm.Width, 70));
        canvas.DrawRect(SKRect.Create(Layout.Arm.Left, Layout.Arm.Top + 70, Layout.Arm.Width, 26), skin);

        using var trousers = Painter.Fill(look.Trousers);
        canvas.DrawRect(Layout.Leg, trousers);
        using var seam = Painter.Fill(look.Trousers.Shade(0.8f));
        canvas.DrawRect(SKRect.Create(Layout.Leg.MidX - 2, Layout.Leg.Top, 4, Layout.Leg.Height), seam);
        using var belt = Painter.Fill(Palette.Boots);
        // One strip crosses both torsos, which works only while Back lies directly right of Chest
        // at the same height. It has to follow the shirts, or they would cover it.
        canvas.DrawRect(SKRect.Create(Layout.Chest.Left, Layout.Chest.Bottom - 10, Layout.Chest.Width * 2, 10), belt);

        // Comes after the shirts because the chest's last stripe starts at y 184 and is 9 high,
        // reaching one pixel into this region; the hat's fill covers that row.
        canvas.DrawRect(Layout.Hat, hair);
        using var shoes = Painter.Fill(look.Shoes);
        canvas.DrawRect(Layout.Shoe, shoes);
        using var sole = Painter.Fill(look.Shoes.Shade(0.6f));
        canvas.DrawRect(SKRect.Create(Layout.Shoe.Left, Layout.Shoe.Bottom - 14, Layout.Shoe.Width, 14), sole);
    }

    private static void PaintShirt(SKCanvas canvas, SkinLook look, SKRect area)
    {
        using var shirt = Painter.Fill(look.Shirt);
        canvas.DrawRect(area, shirt);
        if (look.Stripes is not { } stripes)
            return;
        using var stripe = Painter.Fill(stripes);
        // Stripes 9 high start every 20 pixels, leaving 11 of shirt between them. On the 70-row
        // sleeve they start at 8, 28 and 48.
        for (float y = area.Top + 8; y < area.Bottom - 6; y += 20)
            canvas.DrawRect(SKRect.Create(area.Left, y, area.Width, 9), stripe);
    }

    private static void PaintFace(SKCanvas canvas, SkinLook look, SKRect face)
    {
        float eyeY = face.Top + 44, left = face.Left + 30, right = face.Left + 66;
        bool masked = look.Mask.A > 0f;
        // A clear mask would paint nothing, so the glasses fall back to the palette's dark mask
        // colour. The band or lenses go down first, as the eyes or glints are drawn on top.
        using var mask = Painter.Fill(masked ? look.Mask : Palette.Mask);
        if (masked)
            canvas.DrawRoundRect(SKRect.Create(face.Left, eyeY - 13, face.Width, 26), 8, 8, mask);
        else
            foreach (float x in (ReadOnlySpan<float>)[left, right])
                canvas.DrawRoundRect(SKRect.Create(x - 14, eyeY - 9, 28, 18), 6, 6, mask);

        using var white = Painter.Fill(Color.White);
        using var pupil = Painter.Fill(Palette.Outline);
        foreach (float x in (ReadOnlySpan<float>)[left, right])
        {
            if (masked)
            {
                canvas.DrawOval(x, eyeY, 9, 8, white);
                canvas.DrawCircle(x + 1, eyeY + 1, 4.5f, pupil);
            }
            else
            {
                using var glint = Painter.Fill(Color.White.WithAlpha(0.5f));
                canvas.DrawRect(SKRect.Create(x - 8, eyeY - 5, 6, 4), glint);
            }
        }

        using var blush = Painter.Fill(Palette.HazardRed.WithAlpha(0.22f));
        canvas.DrawCircle(face.Left + 20, face.Top + 66, 8, blush);
        canvas.DrawCircle(face.Left + 76, face.Top + 66, 8, blush);
        using var mouth = Painter.Stroke(Palette.Outline, 4f);
        // Angles run clockwise from the right, so 20 to 160 degrees traces the lower part of the
        // oval: a smile. Passing false leaves the arc open, without lines to its centre.
        canvas.DrawArc(SKRect.Create(face.Left + 34, face.Top + 56, 28, 18), 20, 140, false, mouth);
    }
}
