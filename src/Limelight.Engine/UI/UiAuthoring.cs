namespace Limelight.Engine.UI;

/// <summary>Chainable steps that anchor, size and stretch interface elements. Offsets are in canvas units, y up.</summary>
public static class UiAuthoring
{
    extension(SceneObject node)
    {
        public UiRect UiRect => (UiRect)node.Transform;

        public SceneObject Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public SceneObject Sized(float side) => node.Sized(side, side);

        /// <summary>Along an axis on which the element is stretched, this is the size beyond the stretch.</summary>
        public SceneObject Sized(Vector2 size) => node.Then(n => n.UiRect.ExtraSize = size);

        /// <summary>Ties a point of the element to the same point of its parent: corner to corner, edge to edge.</summary>
        public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0) => node.Placed(anchor, x, y).Pivoted(anchor);

        /// <summary>Puts the element's pivot, at first its centre, at an offset from a point of its parent.</summary>
        public SceneObject Placed(Vector2 anchor, float x = 0, float y = 0)
        {
            node.UiRect.AnchorMin = node.UiRect.AnchorMax = anchor;
            return node.Placed(x, y);
        }

        public SceneObject Placed(float x, float y) => node.Then(n => n.UiRect.AnchoredPosition = new(x, y));

        public SceneObject Pivoted(Vector2 pivot) => node.Then(n => n.UiRect.Pivot = pivot);

        public SceneObject Stretched(float margin = 0) => node.Stretched(new Edges(margin));

        public SceneObject Stretched(Edges margins) => node.Spanning(Anchor.BottomLeft, Anchor.TopRight, margins);

        /// <summary>Stretches the element between two points of its parent, less margins.</summary>
        public SceneObject Spanning(Vector2 from, Vector2 to, Edges margins = default)
        {
            var rect = node.UiRect;
            (rect.AnchorMin, rect.AnchorMax) = (from, to);
            rect.ExtraSize = -new Vector2(margins.Left + margins.Right, margins.Top + margins.Bottom);
            rect.AnchoredPosition = new Vector2(margins.Left, margins.Bottom) + rect.ExtraSize * rect.Pivot;
            return node;
        }

        /// <summary>Lets the pointer pass through the element and everything now under it.</summary>
        public SceneObject Untouchable()
        {
            foreach (var graphic in node.GetAllInChildren<Graphic>(includeInactive: true))
                graphic.BlocksPointer = false;
            return node;
        }
    }

    extension(Component component)
    {
        public UiRect UiRect => (UiRect)component.Transform;
    }
}
