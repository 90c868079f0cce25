/*
 * Small extensions for widgets: one fills an image or tints it as a placeholder, one shows a
 * single object of a list, and one merges the clicks of many views into a stream of indices.
 */
using Engine.Rendering;
using Engine.UI;
using Vorlo.Core.Extensions;

namespace Core.UI;

public static class WidgetStates
{
    public static Color MissingIconColor { get; } = new(0.3f, 0.34f, 0.38f, 1);

    public static void ShowIconOrPlaceholder(this Image? image, Sprite? icon)
    {
        image?.Sprite = icon;
        // White is set explicitly, because the same image may have shown the placeholder before.
        image.TrySetColor(icon is null ? MissingIconColor : Color.White);
    }

    /// <summary>An index outside the list hides them all.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].TrySetActive(i == index);
    }

    /// <summary>The index of whichever view was clicked.</summary>
    public static Observable<int> ClickedIndex<T>(this IEnumerable<T> views, Func<T, Observable<Unit>> clicksOf) =>
        views.Select((view, index) => clicksOf(view).Select(_ => index)).Merge();
}
