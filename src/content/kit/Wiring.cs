using System.Diagnostics.CodeAnalysis;

namespace Tallgrass.Content;

/// <summary>Names an element, gives it components and hands them out. Each returns the element, so that they chain.</summary>
public static class Wiring
{
    extension(RectTransform element)
    {
        public RectTransform Named(string name)
        {
            element.Object.Name = name;
            return element;
        }

        public RectTransform With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                element.Object.Add(component);
            return element;
        }

        /// <summary>Adds children; none among them is passed over.</summary>
        public RectTransform Holding(params IEnumerable<RectTransform?> children)
        {
            foreach (var child in children)
                child?.SetParent(element);
            return element;
        }

        /// <summary>Hands out the element itself, or the first such component on or below it.</summary>
        public RectTransform Out<T>([NotNull] out T found) where T : class?
        {
            object[] candidates = [element, element.Object, .. element.AllBelow<Component>(includeInactive: true)];
            found = candidates.OfType<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"{element.Object.Name} has no {typeof(T).Name}.");
            return element;
        }

        /// <summary>Changes the first such component on or below it.</summary>
        public RectTransform Set<T>(Action<T> change) where T : class
        {
            element.Out(out T found);
            change(found);
            return element;
        }

        public RectTransform Inactive()
        {
            element.Object.Deactivate();
            return element;
        }

        /// <summary>Esc clicks it while it is the newest back button.</summary>
        public RectTransform AsBackButton() => element.With(new BackButton());

        public RectTransform OnKey(Key key) => element.With(new Shortcut { key = key });

        /// <summary>For a button that pays with a card: it dims while none is left, and says why when pressed.</summary>
        public RectTransform PaidByCard() => element.With(new CardButton());

        public RectTransform ForTouch() => element.With(new ShownFor { touch = true });

        public RectTransform ForMouse() => element.With(new ShownFor());

        /// <summary>Keeps pointers from what lies behind it.</summary>
        public RectTransform Solid() => element.Set<Graphic>(graphic => graphic.blocksPointer = true);
    }
}
