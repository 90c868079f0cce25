using Engine.UI.Layouts;

namespace Content.Theme;

/// <summary>Widgets that arrange others. Children are stretched across a row or column unless they have a size.</summary>
public static class Containers
{
    public const float DefaultGap = 12;

    private const float PanelPadding = 16;
    private const float ScrollbarWidth = 10;

    // Keeps badges and selection outlines from being clipped.
    private const float ScrollPadding = 8;

    /// <summary>A bare rectangle, whose children fill it or are docked in it.</summary>
    public static SceneObject Area(params ReadOnlySpan<SceneObject> children) => Node(nameof(Area)).WithChildren(children);

    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) =>
        Node(nameof(Row), new LineLayout(Axis.Horizontal) { Spacing = DefaultGap, Alignment = Anchor.Left })
            .WithChildren(children);

    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) =>
        Node(nameof(Column), new LineLayout(Axis.Vertical) { Spacing = DefaultGap, Alignment = Anchor.Top })
            .WithChildren(children);

    /// <summary>Children over one another.</summary>
    public static SceneObject Stack(params ReadOnlySpan<SceneObject> children) =>
        Node(nameof(Stack), new StackLayout()).WithChildren(children);

    /// <summary>With 0 columns, as many as fit.</summary>
    public static SceneObject Grid(int columns, float cellSize, params ReadOnlySpan<SceneObject> children) =>
        Grid(columns, new Vector2(cellSize), children);

    /// <inheritdoc cref="Grid(int, float, ReadOnlySpan{SceneObject})"/>
    public static SceneObject Grid(int columns, Vector2 cellSize, params ReadOnlySpan<SceneObject> children) =>
        Node(nameof(Grid), new CellLayout { Columns = columns, CellSize = cellSize, Spacing = new Vector2(8) })
            .WithChildren(children);

    /// <summary>Takes the room that is left over.</summary>
    public static SceneObject Spacer() => Node(nameof(Spacer)).Flex();

    public static SceneObject Divider() => Shape(TintedSkins.Solid, Palette.Line).Height(2);

    /// <summary>A raised column.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> children) =>
        Column(children).Padding(PanelPadding).Skinned(Skins.Panel).Blocking();

    /// <summary>A raised column with a coloured edge.</summary>
    public static SceneObject AccentPanel(Color color, params ReadOnlySpan<SceneObject> children) =>
        Column(children).Padding(PanelPadding).Skinned(TintedSkins.Accent).Tint(color).Blocking();

    /// <summary>A sunken column.</summary>
    public static SceneObject Well(params ReadOnlySpan<SceneObject> children) =>
        Column(children).Padding(DefaultGap).Skinned(Skins.Well).Blocking();

    /// <summary>A skin on its own.</summary>
    public static SceneObject Shape(Skin skin, Color? color = null) =>
        Node(nameof(Shape), new Image { Skin = skin, Color = color ?? Color.White });

    /// <summary>Scrolls a column or a grid. It has no height of its own: let it flex or give it one.</summary>
    public static SceneObject Scroll(SceneObject content, out ScrollView view)
    {
        content.Padding(ScrollPadding).Widget.FitsContent = true;
        return Scrolling(content, out view);
    }

    /// <inheritdoc cref="Scroll(SceneObject, out ScrollView)"/>
    public static SceneObject Scroll(SceneObject content) => Scroll(content, out _);

    /// <summary>Scrolls rows made from a template, which must have a height.</summary>
    public static SceneObject ScrollList(Template row, out RecyclingList list)
    {
        var root = Scrolling(Area(), out var view);
        list = root.Add(new RecyclingList { ScrollView = view, RowTemplate = row, Spacing = ScrollPadding });
        return root;
    }

    public static T[] Several<T>(int count, Func<T> build) => [.. Enumerable.Range(0, count).Select(_ => build())];

    public static SceneObject[] ObjectsOf(IEnumerable<Component> views) => [.. views.Select(view => view.Object)];

    internal static SceneObject Node(string name, params ReadOnlySpan<Component> components) =>
        new SceneObject(name, components).Widget.Object;

    private static SceneObject Scrolling(SceneObject content, out ScrollView view)
    {
        view = Area(content).Flex().Add(new ScrollView { Content = content.Widget });
        var bar = Area().Width(ScrollbarWidth).Add(new Scrollbar { View = view });
        return Row(view.Object, bar.Object.Skinned((brush, _) =>
        {
            if (bar.View.MaxOffset <= 0)
                return;

            brush.Box(brush.Rect, ScrollbarWidth, Palette.Ink);
            brush.Box(bar.Thumb, ScrollbarWidth, Palette.Line.Lighter(0.15f));
        })).Gap(4);
    }
}
