namespace Tallgrass.Content;

/// <summary>Says where an element goes and how big it is. Each returns the element, so that they chain.</summary>
public static class Placing
{
    extension(RectTransform element)
    {
        /// <summary>
        /// Pins it to a place of its parent, outside any layout, so far inward (from the middle: right and up).
        /// </summary>
        public RectTransform At(Anchor anchor, float x = 0, float y = 0)
        {
            var place = new Vector2((int)anchor % 3, 2 - (int)anchor / 3) / 2;
            element.AnchorMin = element.AnchorMax = element.Pivot = place;
            element.AnchoredPosition = new(place.X == 1 ? -x : x, place.Y == 1 ? -y : y);
            element.sizing.floats = true;
            (element.sizing.hugsWidth, element.sizing.hugsHeight) = (element.sizing.width == null, element.sizing.height == null);
            return element;
        }

        /// <summary>Pins it to an edge or a corner of the screen, at the usual margin.</summary>
        public RectTransform AtEdge(Anchor anchor) =>
            element.At(anchor, (int)anchor % 3 == 1 ? 0 : Space.Margin, (int)anchor / 3 == 1 ? 0 : Space.Margin);

        /// <summary>Covers its parent, outside any layout, but for a margin.</summary>
        public RectTransform Cover(float margin = 0) => element.Cover(margin, margin, margin, margin);

        public RectTransform Cover(float left, float top, float right, float bottom)
        {
            element.Stretch();
            (element.OffsetMin, element.OffsetMax) = (new(left, bottom), new(-right, -top));
            element.sizing = new() { floats = true };
            return element;
        }

        public RectTransform Sized(float width, float height) => element.Wide(width).High(height);

        public RectTransform Sized(float side) => element.Sized(side, side);

        public RectTransform Wide(float width)
        {
            (element.sizing.width, element.sizing.hugsWidth) = (width, false);
            element.ExtraSize = element.ExtraSize with { X = width };
            return element;
        }

        public RectTransform High(float height)
        {
            (element.sizing.height, element.sizing.hugsHeight) = (height, false);
            element.ExtraSize = element.ExtraSize with { Y = height };
            return element;
        }

        /// <summary>Takes a share of the room left in its row or column.</summary>
        public RectTransform Grow(float share = 1)
        {
            element.sizing.grow = share;
            return element;
        }

        public RectTransform Gap(float spacing) => element.Set<Layout>(layout => layout.spacing = spacing);

        public RectTransform Pad(float all) => element.Pad(all, all);

        public RectTransform Pad(float sides, float ends) => element.Set<Layout>(layout => layout.padding = new(sides, ends));

        /// <summary>Where the children of a row or column go along it.</summary>
        public RectTransform Along(Align align) => element.Set<LineLayout>(layout => layout.along = align);

        public RectTransform Across(Align align) => element.Set<LineLayout>(layout => layout.across = align);
    }
}
