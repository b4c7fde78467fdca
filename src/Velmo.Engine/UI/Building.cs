using System.Numerics;

namespace Velmo.Engine.UI;

/// <summary>Chained steps for writing a screen as it is laid out. Each returns the component that it was called on.</summary>
public static class Building
{
    extension<T>(T part)
        where T : Component
    {
        /// <summary>Gives a new component a UI object of its own.</summary>
        public T AsWidget(string? name = null) => SceneObject.WithRect(name ?? typeof(T).Name).Add(part);

        public T Named(string name)
        {
            part.SceneObject.Name = name;
            return part;
        }

        /// <summary>Makes the objects of the given components its children, in order.</summary>
        public T Holding(params IEnumerable<Component?> children)
        {
            foreach (var child in children)
            {
                child?.Transform.SetParent(part.Transform);
            }

            return part;
        }

        /// <summary>Adds a component to its object.</summary>
        public T With(Component other)
        {
            part.SceneObject.Add(other);
            return part;
        }

        public T Sized(float width, float height)
        {
            part.LayoutRect.Size = new Vector2(width, height);
            return part;
        }

        /// <summary>Puts its pivot at an offset from a point of its parent: the centre, unless another is given.</summary>
        public T At(float x, float y, Vector2? anchor = null)
        {
            var rect = part.LayoutRect;
            var size = part.LayoutRect.Size;
            rect.AnchorMin = rect.AnchorMax = anchor ?? Anchor.Centre;
            rect.AnchoredPosition = new Vector2(x, y);
            rect.SizeDelta = size;
            return part;
        }

        /// <inheritdoc cref="LayoutRect.Pin"/>
        public T Pinned(Vector2 anchor, float x, float y, float width, float height)
        {
            part.LayoutRect.Pin(anchor, new Vector2(x, y), new Vector2(width, height));
            return part;
        }

        /// <inheritdoc cref="LayoutRect.Stretch(Insets)"/>
        public T Stretched(Insets margin = default)
        {
            part.LayoutRect.Stretch(margin);
            return part;
        }

        public T Hidden()
        {
            part.SceneObject.SetActive(false);
            return part;
        }
    }

    /// <summary>Adds a component to the same object, and goes on with that one.</summary>
    public static T Attach<T>(this Component part, T other)
        where T : Component => part.SceneObject.Add(other);
}
