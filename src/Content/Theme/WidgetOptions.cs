using Engine.UI.Layouts;

namespace Content.Theme;

/// <summary>Adjustments that chain onto any widget.</summary>
public static class WidgetOptions
{
    private const float ScreenMargin = 16;

    extension(SceneObject target)
    {
        /// <summary>Hands out the object, for a view to switch on and off.</summary>
        public SceneObject As(out SceneObject self) => self = target;

        /// <summary>Hands out the first component of that type, here or below.</summary>
        public SceneObject As<T>(out T component) where T : Component
        {
            component = target.GetInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"{target} has no {typeof(T).Name}.");
            return target;
        }

        /// <summary>Gives it a canvas group, for a view to fade.</summary>
        public SceneObject Grouped(out CanvasGroup group) => (group = target.GetOrAdd<CanvasGroup>()).Object;

        public SceneObject Named(string name) => target.Changed(_ => target.Name = name);

        public SceneObject Hidden() => target.Changed(_ => target.Active = false);

        /// <summary>Keeps the pointer from whatever lies behind.</summary>
        public SceneObject Blocking(bool blocks = true) => target.Changed(widget => widget.BlocksPointer = blocks);

        public SceneObject Size(float side) => target.Size(side, side);

        public SceneObject Size(float width, float height) => target.Width(width).Height(height);

        public SceneObject Width(float width) => target.Changed(widget =>
        {
            if (widget.AnchorMin.X != widget.AnchorMax.X)
                (widget.AnchorMin, widget.AnchorMax) = (widget.AnchorMin with { X = 0.5f }, widget.AnchorMax with { X = 0.5f });
            (widget.FixedWidth, widget.SizeDelta) = (width, widget.SizeDelta with { X = width });
            widget.FitsContent &= widget.FixedHeight is null;
        });

        public SceneObject Height(float height) => target.Changed(widget =>
        {
            if (widget.AnchorMin.Y != widget.AnchorMax.Y)
                (widget.AnchorMin, widget.AnchorMax) = (widget.AnchorMin with { Y = 0.5f }, widget.AnchorMax with { Y = 0.5f });
            (widget.FixedHeight, widget.SizeDelta) = (height, widget.SizeDelta with { Y = height });
            widget.FitsContent &= widget.FixedWidth is null;
        });

        /// <summary>Takes a share of the room that is left in its row or column.</summary>
        public SceneObject Flex(float share = 1) => target.Changed(widget => widget.Flex = share);

        /// <summary>Leaves any layout and sits at a point of its parent, as large as its content.</summary>
        public SceneObject Dock(Vector2 anchor, float margin = ScreenMargin) => target.Changed(widget =>
        {
            widget.Pin(anchor, widget.SizeDelta, (Anchor.Center - anchor) * 2 * margin);
            (widget.IgnoresLayout, widget.FitsContent) = (true, widget.FixedWidth is null || widget.FixedHeight is null);
        });

        /// <summary>Docks along the whole top or bottom edge.</summary>
        public SceneObject DockAcross(Vector2 edge, float margin = 0) => target.Dock(edge, margin).Changed(widget =>
        {
            (widget.AnchorMin, widget.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
            widget.SizeDelta = widget.SizeDelta with { X = -2 * margin };
        });

        /// <summary>Docks with its middle on a corner of its parent, as a badge does.</summary>
        public SceneObject OnCorner(Vector2 corner, float inset = 4) =>
            target.Dock(corner, inset).Changed(widget => widget.Pivot = Anchor.Center);

        /// <summary>Leaves any layout, and any size it had, and covers its parent.</summary>
        public SceneObject Fill(Insets margin = default) => target.Changed(widget =>
        {
            (widget.IgnoresLayout, widget.FitsContent, widget.FixedWidth, widget.FixedHeight) = (true, false, null, null);
            widget.Stretch(margin);
        });

        /// <summary>Moves a docked widget; y is up.</summary>
        public SceneObject Offset(float x, float y) => target.Changed(widget => widget.AnchoredPosition += new Vector2(x, y));

        /// <summary>Counter-clockwise.</summary>
        public SceneObject Rotated(float degrees) =>
            target.Changed(_ => target.Transform.LocalRotation = Rotations.Around(Vector3.UnitZ, degrees));

        public SceneObject Gap(float gap) => target.Changed(_ =>
        {
            if (target.Get<CellLayout>() is { } grid)
                grid.Spacing = new Vector2(gap);
            else
                target.Require<LineLayout>().Spacing = gap;
        });

        public SceneObject Padding(Insets padding) => target.Changed(_ => target.Require<Layout>().Padding = padding);

        public SceneObject Padding(float horizontal, float vertical) => target.Padding(new Insets(horizontal, vertical));

        /// <summary>Where a label's text, or a container's children, go.</summary>
        public SceneObject Align(Vector2 anchor) => target.Changed(_ =>
        {
            if (target.Get<Label>() is { } label)
                label.Alignment = anchor;
            else
                target.Require<Layout>().Alignment = anchor;
        });

        public SceneObject Centered() => target.Align(Anchor.Center);

        /// <summary>Colours the first image or label, here or below.</summary>
        public SceneObject Tint(Color color) => target.As(out Graphic graphic).Changed(_ => graphic.Color = color);

        /// <summary>Resizes the first label, here or below.</summary>
        public SceneObject FontSize(float size) =>
            target.As(out Label label).Changed(_ => label.Style = label.Style with { Size = size });

        public SceneObject Skinned(Skin skin) => target.Changed(_ => target.GetOrAdd<Image>().Skin = skin);

        private SceneObject Changed(Action<Widget> change)
        {
            change(target.Widget);
            return target;
        }
    }
}
