/*
 * Draws filled boxes, outlines and arcs, and builds the rounded rectangles and wedges that also
 * serve as clips. A drawing method returns at once during a survey; otherwise it sets up the
 * shared paint, aims the canvas matrix and draws. The paint, the radii and the rounded rectangle
 * are reused, so what a helper returns holds only until the next call that needs it.
 */
using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

public sealed partial class UiPainter
{
    // Skia counts angles from the right; the interface counts them from the top.
    const float QuarterTurn = 90;

    readonly FrameCache<(SKColor Top, SKColor Bottom), SKShader> gradients = new(KeptBriefly);
    readonly FrameCache<float, SKPathEffect> dashes = new(KeptBriefly);
    readonly SKPoint[] radii = new SKPoint[4];
    SKPath? wedge;
    (Rect, float, float) wedgeShape;

    public void FillBox(Box box, Color top, Color bottom)
    {
        if (surveying)
            return;

        if (top == bottom)
        {
            Aim(toPixels);
            DrawBox(box.Rect.ToSkia(), new(box.Radius, box.Radius), box.Corners, Brush(tint.Apply(top)));
            return;
        }

        // The box is drawn one unit high and stretched, so that one gradient serves every box of its colours.
        var opaque = tint with { Factor = tint.Factor.WithAlpha(1) };
        // The tint's alpha is kept out of the shader and goes into the brush, so a fading box
        // keeps using one gradient.
        var ends = (Top: opaque.Apply(top).ToSkia(), Bottom: opaque.Apply(bottom).ToSkia());
        var brush = Brush(Color.White.WithAlpha(tint.Factor.A));
        brush.Shader = gradients.Find(ends)
            ?? gradients.Keep(ends,
                SKShader.CreateLinearGradient(default, new(0, 1), [ends.Top, ends.Bottom], SKShaderTileMode.Clamp));
        // Maps y 0 to the box's top and 1 to its bottom: with Y 10 and height 40, to -50 and -10.
        // The vertical radius is divided by the height to undo this stretch.
        Aim(new Matrix3x2(1, 0, 0, box.Rect.Height, 0, -box.Rect.YMax) * toPixels);
        DrawBox(new(box.Rect.X, 0, box.Rect.XMax, 1), new(box.Radius, box.Radius / box.Rect.Height), box.Corners, brush);
    }

    public void OutlineBox(Box box, Color color, float width, float dash)
    {
        if (surveying)
            return;

        var pen = Pen(color, width);
        if (dash > 0)
            pen.PathEffect = dashes.Find(dash) ?? dashes.Keep(dash, SKPathEffect.CreateDash([dash, dash * 0.75f], 0));

        // A stroke is centred on its path, so the path moves in by half the width to keep the
        // outline inside the box: radius 24 and width 4 give 22.
        float radius = MathF.Max(0, box.Radius - width / 2);
        Aim(toPixels);
        DrawBox(box.Rect.Inset(width / 2).ToSkia(), new(radius, radius), box.Corners, pen);
    }

    public void DrawArc(Rect oval, float start, float sweep, float thickness, bool roundCaps)
    {
        if (surveying)
            return;

        // Zero thickness means a filled pie, closed through the centre, instead of a stroked arc.
        var brush = thickness > 0 ? Pen(Color.White, thickness) : Brush(tint.Apply(Color.White));
        brush.StrokeCap = roundCaps ? SKStrokeCap.Round : SKStrokeCap.Butt;
        var bounds = oval.Inset(thickness / 2).ToSkia();
        Aim(toPixels);
        if (sweep >= 360)
            canvas.DrawOval(bounds, brush);
        else
            canvas.DrawArc(bounds, start - QuarterTurn, sweep, useCenter: thickness == 0, brush);
    }

    SKPaint Pen(Color color, float width)
    {
        var pen = Brush(tint.Apply(color));
        (pen.IsStroke, pen.StrokeWidth) = (true, width);
        return pen;
    }

    void DrawBox(SKRect rect, SKPoint radius, Corners corners, SKPaint brush)
    {
        if (radius.X > 0)
            canvas.DrawRoundRect(Rounded(rect, radius, corners), brush);
        else
            canvas.DrawRect(rect, brush);
    }

    SKRoundRect Rounded(SKRect rect, SKPoint radius, Corners corners)
    {
        // Skia takes the radii clockwise from the upper left, so bit 0 of the corners must be the
        // upper left one.
        for (int corner = 0; corner < radii.Length; corner++)
            radii[corner] = ((int)corners >> corner & 1) != 0 ? radius : default;
        roundRect.SetRectRadii(rect, radii);
        return roundRect;
    }

    SKPath Wedge(Rect rect, float start, float sweep)
    {
        if (wedge is not null && wedgeShape == (rect, start, sweep))
            return wedge;

        // The whole diagonal puts the arc outside the rectangle: for 60 by 80 it is 100, while the
        // corners lie 50 from the centre.
        float reach = rect.Size.Length();
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Center.X, -rect.Center.Y);
        builder.ArcTo(new Rect(rect.Center, default).Inset(-reach).ToSkia(), start - QuarterTurn, sweep, forceMoveTo: false);
        builder.Close();
        wedge?.Dispose();
        wedgeShape = (rect, start, sweep);
        return wedge = builder.Detach();
    }
}
