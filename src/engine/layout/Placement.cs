namespace Zarvo.Engine;

/// <summary>The adjectives of a view: each shapes a node and returns it, so that they chain.</summary>
public static class Placement
{
    extension(Node node)
    {
        public Node Named(string name) => node.Do(() => node.Name = name);

        /// <summary>Hands the node out to a field.</summary>
        public Node As(out Node field) => field = node;

        public Node With(Component component) => node.Add(component).Node;

        /// <summary>Attaches a component and hands it out to a field.</summary>
        public Node With<T>(T component, out T field) where T : Component => (field = node.Add(component)).Node;

        /// <summary>Appends children; a null stands for a part that is left out.</summary>
        public Node Holding(params IEnumerable<Node?> children)
        {
            foreach (var child in children.OfType<Node>())
                node.Add(child);
            return node;
        }

        public Node Sized(float width, float height) => node.Wide(width).High(height);

        public Node Sized(float side) => node.Sized(side, side);

        /// <summary>Fixes the width, which ends any stretching or fitting on that axis.</summary>
        public Node Wide(float width)
        {
            node.FitsWidth = false;
            if (node.AnchorMin.X != node.AnchorMax.X)
                (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { X = 0.5f }, node.AnchorMax with { X = 0.5f });
            node.Width = width;
            return node;
        }

        /// <summary>Fixes the height, which ends any stretching or fitting on that axis.</summary>
        public Node High(float height)
        {
            node.FitsHeight = false;
            if (node.AnchorMin.Y != node.AnchorMax.Y)
                (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { Y = 0.5f }, node.AnchorMax with { Y = 0.5f });
            node.Height = height;
            return node;
        }

        /// <summary>Puts the node's pivot (its centre, unless changed) at an offset from a point of the parent.</summary>
        public Node At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            node.Position = new Vector2(x, y);
            return node;
        }

        /// <summary>Puts the node's pivot at an offset from the parent's centre.</summary>
        public Node At(float x, float y) => node.At(Anchor.Centre, x, y);

        /// <summary>Lays a corner or edge of the node against the same one of the parent, then offsets it.</summary>
        public Node Docked(Vector2 anchor, float x = 0, float y = 0) => node.Pivoted(anchor).At(anchor, x, y);

        public Node Pivoted(Vector2 pivot) => node.Do(() => node.Pivot = pivot);

        /// <summary>Stretches the node over its parent.</summary>
        public Node Fill(Insets margins = default) => node.Spanning(Anchor.BottomLeft, Anchor.TopRight, margins);

        /// <summary>Stretches the node between two points of its parent.</summary>
        public Node Spanning(Vector2 min, Vector2 max, Insets margins = default)
        {
            (node.AnchorMin, node.AnchorMax, node.FitsWidth, node.FitsHeight) = (min, max, false, false);
            node.SetOffsets(new Vector2(margins.Left, margins.Bottom), new Vector2(-margins.Right, -margins.Top));
            return node;
        }

        /// <summary>Stretches the node across its parent at the top, centre or bottom. Its height stays.</summary>
        public Node Across(Vector2 edge, float y = 0, float margin = 0)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (edge with { X = 0 }, edge with { X = 1 }, edge with { X = 0.5f });
            (node.SizeDelta, node.Position, node.FitsWidth) = (node.SizeDelta with { X = -2 * margin }, new Vector2(0, y), false);
            return node;
        }

        /// <summary>Takes the size from the content on the given axes.</summary>
        public Node Fitted(bool width = true, bool height = true) => node.Do(() => (node.FitsWidth, node.FitsHeight) = (width, height));

        /// <summary>Takes a share of the spare length of the row or column.</summary>
        public Node Grow(float weight = 1) => node.Do(() => node.GrowWeight = weight);

        /// <summary>Stands outside the parent's row, column or grid.</summary>
        public Node Floating() => node.Do(() => node.IgnoresLayout = true);

        /// <summary>Pads the inside of a row, column or grid.</summary>
        public Node Padded(Insets padding) => node.Do(() => node.Require<LayoutGroup>().Padding = padding);

        /// <summary>Aligns the children of a row, column or grid.</summary>
        public Node Aligned(Vector2 alignment) => node.Do(() => node.Require<LayoutGroup>().Alignment = alignment);

        public Node Scaled(float scale) => node.Do(() => node.Scale = new Vector2(scale));

        public Node Rotated(float degrees) => node.Do(() => node.Rotation = degrees);

        public Node Faded(float alpha) => node.Do(() => node.Alpha = alpha);

        public Node Clipped(float cornerRadius = 0) => node.Do(() => node.ClipRadius = cornerRadius);

        public Node Hidden() => node.Do(() => node.Active = false);

        private Node Do(Action change)
        {
            change();
            return node;
        }
    }
}
