/*
 * Yields a transform's direct children lazily, reading the child count again at every step.
 */
namespace EngineUtils;

public static class TransformExtensions
{
    public static IEnumerable<Transform> Children(this Transform parent)
    {
        for (var i = 0; i < parent.Object.Children.Length; i++)
            yield return parent.Object.Children[i].Transform;
    }
}
