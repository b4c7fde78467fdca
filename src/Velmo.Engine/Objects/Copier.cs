using System.Collections;
using System.Reflection;

namespace Velmo.Engine;

/// <summary>Marks a plain class as part of the component that holds it: a copy of the component gets its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;

/// <summary>Marks a property that only stands for state kept elsewhere, so that a copy does not run its setter.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Does the work of <see cref="SceneObject.Copy"/>.</summary>
internal sealed class Copier
{
    private const BindingFlags Authored = BindingFlags.Instance | BindingFlags.Public;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original, null);
        copier.originals.ForEach(component => copier.CopyMembers(component, copier.twins[component]));
        return copy;
    }

    private static object Blank(object original) => Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private static bool IsState(Type type) => !typeof(Delegate).IsAssignableFrom(type);

    private static void CopyPlacement(Transform from, Transform to)
    {
        to.LocalPosition = from.LocalPosition;
        to.LocalAngle = from.LocalAngle;
        to.LocalScale = from.LocalScale;
        if (from is LayoutRect a && to is LayoutRect b)
        {
            b.AnchorMin = a.AnchorMin;
            b.AnchorMax = a.AnchorMax;
            b.Pivot = a.Pivot;
            b.AnchoredPosition = a.AnchoredPosition;
            b.SizeDelta = a.SizeDelta;
        }
    }

    private SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        var copy = original.Transform is LayoutRect ? SceneObject.WithRect(original.Name, parent) : new(original.Name, parent);
        copy.Tag = original.Tag;
        copy.RunsWhilePaused = original.RunsWhilePaused;
        copy.SetActive(original.IsActive);
        CopyPlacement(original.Transform, copy.Transform);
        twins[original] = copy;
        twins[original.Transform] = copy.Transform;
        foreach (var component in original.Components.Where(component => component is not Transform))
        {
            originals.Add(component);
            twins[component] = copy.Add((Component)Blank(component));
        }

        foreach (var child in original.Transform.Children.Where(child => child.IsAlive()))
        {
            CopyTree(child.SceneObject, copy.Transform);
        }

        return copy;
    }

    private void CopyMembers(object from, object to)
    {
        foreach (var field in from.GetType().GetFields(Authored).Where(field => IsState(field.FieldType)))
        {
            field.SetValue(to, Translate(field.GetValue(from)));
        }

        foreach (var property in from.GetType().GetProperties(Authored))
        {
            if (property is { CanRead: true, SetMethod.IsPublic: true }
                && IsState(property.PropertyType)
                && !property.IsDefined(typeof(NotCopiedAttribute)))
            {
                property.SetValue(to, Translate(property.GetValue(from)));
            }
        }
    }

    private object? Translate(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case not null when twins.TryGetValue(value, out var twin):
                return twin;
            case Array array:
                var arrayCopy = (IList)array.Clone();
                for (var i = 0; i < arrayCopy.Count; i++)
                {
                    arrayCopy[i] = Translate(arrayCopy[i]);
                }

                return arrayCopy;
            case IList { IsReadOnly: false } list:
                var listCopy = (IList)Blank(list);
                foreach (var element in list)
                {
                    listCopy.Add(Translate(element));
                }

                return listCopy;
            case not null when value.GetType().IsDefined(typeof(CopiedWithOwnerAttribute)):
                var part = twins[value] = Blank(value);
                CopyMembers(value, part);
                return part;
            default:
                return value;
        }
    }
}
