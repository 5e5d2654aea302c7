namespace Yardbird.Content;

/// <summary>
/// Places a node in its parent, one axis at a time and in any order. A node starts centred, and its pivot stays in its
/// middle, so that it shrinks evenly when pressed and the guide's finger points at its centre.
/// </summary>
public static class Placement
{
    private const int Across = 0;
    private const int Upward = 1;

    extension(SceneObject node)
    {
        public SceneObject Size(float side) => node.Size(side, side);

        public SceneObject Size(float width, float height) => node.Width(width).Height(height);

        public SceneObject Width(float width) => Resize(node, Across, width);

        public SceneObject Height(float height) => Resize(node, Upward, height);

        public SceneObject Left(float margin = 0) => Pin(node, Across, 0, margin);

        public SceneObject Right(float margin = 0) => Pin(node, Across, 1, -margin);

        public SceneObject Top(float margin = 0) => Pin(node, Upward, 1, -margin);

        public SceneObject Bottom(float margin = 0) => Pin(node, Upward, 0, margin);

        /// <summary>Right of the parent's centre.</summary>
        public SceneObject X(float x) => Pin(node, Across, 0.5f, x);

        /// <summary>Above the parent's centre.</summary>
        public SceneObject Y(float y) => Pin(node, Upward, 0.5f, y);

        public SceneObject At(float x, float y) => node.X(x).Y(y);

        /// <summary>As wide as the parent, less the margins. One margin serves both sides.</summary>
        public SceneObject Wide(float left = 0, float? right = null) => Stretch(node, Across, left, right ?? left);

        /// <summary>As tall as the parent, less the margins. One margin serves both ends.</summary>
        public SceneObject Tall(float top = 0, float? bottom = null) => Stretch(node, Upward, bottom ?? top, top);

        public SceneObject Fill(float margin = 0) => node.Wide(margin).Tall(margin);

        public SceneObject Fill(float left, float top, float right, float bottom) =>
            node.Wide(left, right).Tall(top, bottom);

        /// <summary>Moves the point that the node grows from and turns about, leaving the node where it is.</summary>
        public SceneObject Pivot(Alignment place)
        {
            var rectangle = RectangleOf(node);
            rectangle.AnchoredPosition += (place.Fraction() - rectangle.Pivot) * rectangle.SizeDelta;
            rectangle.Pivot = place.Fraction();
            return node;
        }

        /// <summary>Anticlockwise.</summary>
        public SceneObject Tilted(float degrees)
        {
            node.LocalAngles = new(0, 0, degrees);
            return node;
        }

        /// <summary>Stacks the children from the top, each as wide as the node.</summary>
        public SceneObject Column(
            float spacing = Skin.Gap,
            Edges padding = default,
            Alignment alignment = Alignment.Top,
            bool stretch = true
        ) =>
            node.With(
                new StackLayout
                {
                    Spacing = spacing,
                    Padding = padding,
                    Alignment = alignment,
                    Stretches = stretch,
                }
            );

        /// <summary>Lines the children up from left to right.</summary>
        public SceneObject Line(
            float spacing = Skin.Gap,
            Alignment alignment = Alignment.Center,
            Edges padding = default
        ) =>
            node.With(
                new StackLayout
                {
                    Orientation = Orientation.Horizontal,
                    Spacing = spacing,
                    Alignment = alignment,
                    Padding = padding,
                }
            );

        public SceneObject Grid(
            int columns,
            float cellWidth,
            float cellHeight,
            float spacing = Skin.Gap,
            Edges padding = default
        ) =>
            node.With(
                new GridLayout
                {
                    Constraint = GridConstraint.FixedColumns,
                    ConstraintCount = columns,
                    CellSize = new(cellWidth, cellHeight),
                    Spacing = new(spacing),
                    Padding = padding,
                }
            );

        /// <summary>Keeps the node as wide as its text or its laid-out children.</summary>
        public SceneObject FitWidth(float atMost = float.PositiveInfinity)
        {
            var fitter = node.GetOrAdd<ContentFitter>();
            (fitter.FitsWidth, fitter.MaxWidth) = (true, atMost);
            return node;
        }

        /// <summary>Keeps the node as tall as its text or its laid-out children.</summary>
        public SceneObject FitHeight()
        {
            node.GetOrAdd<ContentFitter>().FitsHeight = true;
            return node;
        }
    }

    private static Rectangle RectangleOf(SceneObject node) => node.Rectangle ?? node.Add<Rectangle>();

    // Sizing a stretched axis centres it again; sizing a pinned one keeps its margin.
    private static SceneObject Resize(SceneObject node, int axis, float size)
    {
        var r = RectangleOf(node);
        var anchor = (r.AnchorMin[axis] + r.AnchorMax[axis]) / 2;
        var offset =
            r.AnchorMin[axis] == r.AnchorMax[axis]
                ? r.AnchoredPosition[axis] - (r.Pivot[axis] - anchor) * r.SizeDelta[axis]
                : 0;
        return Set(r, axis, anchor, anchor, size, offset + (r.Pivot[axis] - anchor) * size);
    }

    private static SceneObject Pin(SceneObject node, int axis, float anchor, float offset)
    {
        var r = RectangleOf(node);
        // A stretched axis has no size of its own until one is given.
        var size = Math.Max(0, r.SizeDelta[axis]);
        return Set(r, axis, anchor, anchor, size, offset + (r.Pivot[axis] - anchor) * size);
    }

    private static SceneObject Stretch(SceneObject node, int axis, float low, float high)
    {
        var r = RectangleOf(node);
        return Set(r, axis, 0, 1, -low - high, low - (low + high) * r.Pivot[axis]);
    }

    private static SceneObject Set(
        Rectangle r,
        int axis,
        float anchorMin,
        float anchorMax,
        float sizeDelta,
        float position
    )
    {
        r.AnchorMin = r.AnchorMin.WithElement(axis, anchorMin);
        r.AnchorMax = r.AnchorMax.WithElement(axis, anchorMax);
        r.SizeDelta = r.SizeDelta.WithElement(axis, sizeDelta);
        r.AnchoredPosition = r.AnchoredPosition.WithElement(axis, position);
        return r.Owner;
    }
}
