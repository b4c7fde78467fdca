using System.Numerics;
using System.Text.RegularExpressions;

namespace Velmo.Framework;

/// <summary>Small helpers that the framework and its games share: time texts, waits, analytics names and placing.</summary>
public static partial class VelmoUtils
{
    /// <summary>A name as analytics wants it: "PopupWin (Clone)" becomes "popup_win".</summary>
    public static string ConvertToLogParam(string text) =>
        string.Concat(Parenthesised().Replace(text, "").Select((letter, index) =>
            (index > 0 && char.IsUpper(letter) ? "_" : "") + char.ToLowerInvariant(letter)));

    public static string ToLogString(this string text) => ConvertToLogParam(text);

    public static string ToLogString(this GameResource resource) => ConvertToLogParam(resource.ToString());

    public static string ToLogString(this GameResourceType type) => ConvertToLogParam(type.ToString());

    /// <summary>The member of that name, in that case. Numbers and lists of names are not names.</summary>
    /// <exception cref="ArgumentException">No member has that name.</exception>
    public static T ToEnum<T>(this string text)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text, StringComparer.Ordinal)
            ? Enum.Parse<T>(text)
            : throw new ArgumentException($"{typeof(T).Name} has no member named \"{text}\".", nameof(text));

    public static void SetActiveAll(this IEnumerable<Component> components, bool active)
    {
        foreach (var component in components)
        {
            component.SceneObject.SetActive(active);
        }
    }

    /// <summary>The point that the second camera shows where the first shows this one.</summary>
    public static Vector3 ConvertWorldPosBetweenTwoCam(Vector3 point, Camera from, Camera to) =>
        new(to.ScreenToWorld(from.WorldToScreen(point.XY)), point.Z - from.Transform.Position.Z + to.Transform.Position.Z);

    /// <summary>Where a point of the world appears, in a UI rectangle's own units.</summary>
    /// <param name="uiCamera">The camera of the rectangle's canvas, if it has one.</param>
    public static Vector3 WorldPointToLocalRectPoint(Vector3 worldPoint, LayoutRect rect, Camera worldCamera, Camera? uiCamera)
    {
        var screenPoint = worldCamera.WorldToScreen(worldPoint.XY);
        var local = uiCamera is null ? rect.FromScreen(screenPoint) : rect.ToLocal(uiCamera.ScreenToWorld(screenPoint));
        return new Vector3(local, 0);
    }

    public static void SetAlpha(this SpriteRenderer renderer, float alpha) => renderer.Alpha = alpha;

    public static void SetLocalRotateZ(this Transform transform, float z) => transform.LocalAngle = z;

    public static void SetPositionZ(this Transform transform, float z) => transform.Position = transform.Position.With(z: z);

    public static void SetLocalPositionX(this Transform transform, float x) =>
        transform.LocalPosition = transform.LocalPosition.With(x: x);

    public static void SetLocalPositionY(this Transform transform, float y) =>
        transform.LocalPosition = transform.LocalPosition.With(y: y);

    public static void SetLocalPositionZ(this Transform transform, float z) =>
        transform.LocalPosition = transform.LocalPosition.With(z: z);

    public static void SetLocalScaleX(this Transform transform, float x) =>
        transform.LocalScale = transform.LocalScale.With(x: x);

    public static void SetLocalScaleY(this Transform transform, float y) =>
        transform.LocalScale = transform.LocalScale.With(y: y);

    [GeneratedRegex(@"\s*\([^)]*\)")]
    private static partial Regex Parenthesised();
}
