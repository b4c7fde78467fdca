using System.Numerics;
using Nestwick.Content.Painting;

namespace Nestwick.Content;

/// <summary>A line of the capitals that props are labelled with, for pictures made where no font is at hand.</summary>
public static class Caption
{
    public static Drawing Of(string text) => Daub.Bind([new Stroke(Lettering.Write(text, 1), Light.Ink, 0.15f)], Vector2.Zero);
}
