/*
 * Builds the shared text styles from three fonts read out of the data files. Number, Title and
 * Banner each copy the style before them, so a change to Heading reaches them unless they override
 * it. Static initialisers run from top to bottom: keep fonts above styles, and each base above its
 * copies.
 */
namespace Content.Theme;

public static class TextStyles
{
    private static readonly Font Display = Load("LilitaOne-Regular");
    private static readonly Font Reading = Load("Nunito-Bold");
    private static readonly Font Strong = Load("Nunito-ExtraBold");

    public static TextStyle Heading { get; } = new(Display, 22) { Spacing = 0.02f, LineHeight = 1.15f };

    public static TextStyle Number { get; } = Heading with { OutlineWidth = 0.09f, OutlineColor = Palette.Ink };

    public static TextStyle Title { get; } =
        Number with { Size = 32, Spacing = 0.03f, OutlineWidth = 0.075f, IsUpperCase = true };

    public static TextStyle Banner { get; } = Title with { Size = 56, LineHeight = 1.05f, OutlineWidth = 0.065f, Wraps = true };

    public static TextStyle Body { get; } = new(Reading, 17) { Wraps = true, LineHeight = 1.3f };

    public static TextStyle Caption { get; } = new(Strong, 14) { Spacing = 0.1f, IsUpperCase = true };

    private static Font Load(string name) => new(name, DataFiles.Read($"fonts/{name}.ttf"));
}
