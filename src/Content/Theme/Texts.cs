/*
 * Builds scene objects that hold one Label each. The string overloads pick a style and call Text,
 * which creates the node; the out overloads call them with an empty text and hand out the label
 * through As.
 */
namespace Content.Theme;

/// <summary>The kinds of text, from the largest down. Each comes as a fixed text and as a label for a view to write.</summary>
public static class Texts
{
    /// <summary>
    /// Centered finds the label on the node and sets its alignment, not that of a layout.
    /// </summary>
    public static SceneObject Banner(string text, Color? color = null) => Text(TextStyles.Banner, text, color).Centered();

    public static SceneObject Banner(out Label label, Color? color = null) => Banner("", color).As(out label);

    public static SceneObject Title(string text, Color? color = null) => Text(TextStyles.Title, text, color);

    public static SceneObject Title(out Label label, Color? color = null) => Title("", color).As(out label);

    public static SceneObject Heading(string text, Color? color = null) => Text(TextStyles.Heading, text, color);

    public static SceneObject Heading(out Label label, Color? color = null) => Heading("", color).As(out label);

    /// <summary>Outlined, so that it can be read over anything.</summary>
    public static SceneObject Number(string text, Color? color = null) => Text(TextStyles.Number, text, color).Centered();

    public static SceneObject Number(out Label label, Color? color = null) => Number("", color).As(out label);

    public static SceneObject Body(string text, Color? color = null) => Text(TextStyles.Body, text, color);

    public static SceneObject Body(out Label label, Color? color = null) => Body("", color).As(out label);

    /// <summary>
    /// Muted replaces a missing colour here, before Text could fall back to its brighter default.
    /// </summary>
    public static SceneObject Caption(string text, Color? color = null) => Text(TextStyles.Caption, text, color ?? Palette.Muted);

    public static SceneObject Caption(out Label label, Color? color = null) => Caption("", color).As(out label);

    /// <summary>
    /// The colour is nullable because a Palette property is no compile-time constant and cannot be
    /// a default argument.
    /// </summary>
    private static SceneObject Text(TextStyle style, string text, Color? color) =>
        Node(nameof(Label), new Label { Style = style, Text = text, Color = color ?? Palette.Text });
}
