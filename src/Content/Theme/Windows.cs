using Engine.Rendering;

namespace Content.Theme;

/// <summary>Canvases, and the frames that stand on them.</summary>
public static class Windows
{
    public const float TopBarHeight = 76;

    private const float DialogWidth = 520;

    /// <summary>A canvas over the whole screen. Its children fill it or are docked in it.</summary>
    public static SceneObject Screen(string name, int sortOrder, params ReadOnlySpan<SceneObject> children) =>
        Node(name, new Canvas { SortOrder = sortOrder }).WithChildren(children);

    public static SceneObject Backdrop() => Shape(Skins.Backdrop).Fill().Blocking();

    public static SceneObject TopBar(params ReadOnlySpan<SceneObject> children) =>
        Row(children).Padding(24, 0).Skinned(Skins.TopBar).Height(TopBarHeight).DockAcross(Anchor.Top).Blocking();

    /// <summary>A part of a screen that fades in when a view enables its canvas; disabled at first.</summary>
    public static SceneObject Page(out Canvas canvas, params ReadOnlySpan<SceneObject> children) =>
        Stack(children).Named(nameof(Page)).With(canvas = new Canvas { Enabled = false }, new Transition());

    /// <summary>Dims the screen and eases its content in and out, in the middle. For a view that activates its object.</summary>
    public static SceneObject Modal(SceneObject content, int sortOrder = SortOrders.Window)
    {
        if (!content.Widget.IgnoresLayout)
            content.Dock(Anchor.Center);
        return Screen(nameof(Modal), sortOrder, Shape(Skins.Dimmer).Named("Dimmer").Blocking(), content)
            .With(new Transition { Growing = content })
            .Hidden();
    }

    /// <summary>A modal whose dimmed surroundings are a button.</summary>
    public static SceneObject Modal(SceneObject content, out Button outside, int sortOrder = SortOrders.Window)
    {
        var modal = Modal(content, sortOrder);
        outside = modal.Children[0].Add(new Button());
        return modal;
    }

    /// <summary>A modal for a view that enables its canvas.</summary>
    public static SceneObject CanvasModal(SceneObject content, int sortOrder = SortOrders.Window)
    {
        var modal = Modal(content, sortOrder);
        (modal.Require<Canvas>().Enabled, modal.Active) = (false, true);
        return modal;
    }

    /// <summary>Has a panel or a banner ease in and out whenever it is switched on and off.</summary>
    public static SceneObject Eased(this SceneObject target) => target.With(new Transition { Growing = target });

    /// <summary>A title bar with a close button over a column. It is as large as its content unless it is sized.</summary>
    public static SceneObject Window(string title, Sprite icon, out Button close, params ReadOnlySpan<SceneObject> content) =>
        Framed(Row(Icon(icon, 38, Palette.Friendly), Title(title).Flex(), CloseButton(out close)), content).Named(title);

    /// <summary>A window that cannot be dismissed.</summary>
    public static SceneObject Window(string title, Sprite icon, params ReadOnlySpan<SceneObject> content) =>
        Framed(Row(Icon(icon, 38, Palette.Friendly), Title(title).Flex()), content).Named(title);

    /// <summary>A small window without a title bar.</summary>
    public static SceneObject Dialog(params ReadOnlySpan<SceneObject> content) =>
        Column(content).Gap(18).Padding(28).Skinned(Skins.Window).Width(DialogWidth).Blocking();

    /// <summary>Shows its content upright above a place in the world: add it to an object there and lift it.</summary>
    public static SceneObject WorldSign(SceneObject content) =>
        Node(nameof(WorldSign), new Canvas { IsInWorld = true }).WithChildren(content.Dock(Anchor.Bottom, 0));

    private static SceneObject Framed(SceneObject titleBar, ReadOnlySpan<SceneObject> content) =>
        Column(titleBar.Padding(new Insets(18, 0, 8, 0)).Skinned(Skins.TitleBar).Height(62), Column(content).Padding(14).Flex())
            .Gap(0).Padding(6).Skinned(Skins.Window).Blocking();
}
