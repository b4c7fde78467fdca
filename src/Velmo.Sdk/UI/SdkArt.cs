/*
 * Turns SVG path strings into sprites with SkiaSharp. The static properties are set once through
 * Draw, which gives each sprite a callback that scales the canvas from the path grid and then
 * paints the shapes in order.
 */
using System.Numerics;
using SkiaSharp;
using Velmo.Engine;

namespace Velmo.Sdk.UI;

/// <summary>The few pictures of the SDK's popups, drawn here so that the SDK needs no content of its own.</summary>
internal static class SdkArt
{
    private const int Grid = 100;
    /// <summary>
    /// The arc ends .01 beside its start because SVG omits an arc whose two ends coincide.
    /// </summary>
    private const string Disc = "M50 4a46 46 0 1 0 .01 0z";
    private const string Star = "M50 7l13 27.5 30 4-22 21 5.5 30L50 75 23.5 89.5l5.5-30-22-21 30-4z";

    public static Sprite StarOn { get; } = Draw("StarOn", 128, (Star, SdkUi.Butter));

    public static Sprite StarOff { get; } = Draw("StarOff", 128, (Star, SdkUi.Sand));

    public static Sprite Update { get; } =
        Draw("Update", 240, (Disc, SdkUi.Sky), ("M50 21l24 27H60v29H40V48H26z", SdkUi.Cream));

    public static Sprite Offline { get; } = Draw(
        "Offline",
        240,
        (Disc, SdkUi.Sky),
        ("M32 66a13 13 0 0 1-1-26 19 19 0 0 1 36-3 14.5 14.5 0 0 1 1 29z", SdkUi.Cream),
        ("M73 24l5 5-51 49-5-5z", Color.Hex(0xe98a72)));

    /// <param name="shapes">Outlined paths on a grid of 100 by 100, back to front.</param>
    private static Sprite Draw(string name, float size, params (string Path, Color Fill)[] shapes) =>
        new(name, new Vector2(size), canvas =>
        {
            canvas.Scale(size / Grid);
            // The canvas scale also widens strokes, so the width is divided by it: at size 240 it
            // is about 2.08 grid units, times 2.4 gives 5.
            using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 5 * Grid / size, StrokeJoin = SKStrokeJoin.Round };
            foreach (var (data, fill) in shapes)
            {
                using var path = SKPath.ParseSvgPathData(data);
                (paint.Style, paint.Color) = (SKPaintStyle.Fill, SKColor.Parse(fill.ToHex()));
                canvas.DrawPath(path, paint);
                (paint.Style, paint.Color) = (SKPaintStyle.Stroke, SKColor.Parse(SdkUi.Ink.ToHex()));
                // The outline comes after the fill, which would otherwise cover the inner half of
                // the line.
                canvas.DrawPath(path, paint);
            }
        });
}
