using System.Runtime.InteropServices;

namespace Engine.UI.Drawing;

public enum DrawKind
{
    Box,
    Sprite,
    Text,
    Clip,
}

/// <summary>Points at an entry of the list of that kind.</summary>
public readonly record struct DrawCommand(DrawKind Kind, int Index);

/// <summary>
/// What the canvases show, back to front. Everything is in pixels from the bottom left corner of the screen, angles are
/// degrees counter-clockwise, and colours are not premultiplied. A clip holds until the next one; the list begins unclipped.
/// </summary>
public sealed class CanvasDrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<BoxDraw> boxes = [];
    private readonly List<SpriteDraw> sprites = [];
    private readonly List<TextDraw> texts = [];
    private readonly List<Rect?> clips = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<BoxDraw> Boxes => CollectionsMarshal.AsSpan(boxes);

    public ReadOnlySpan<SpriteDraw> Sprites => CollectionsMarshal.AsSpan(sprites);

    public ReadOnlySpan<TextDraw> Texts => CollectionsMarshal.AsSpan(texts);

    /// <summary>An entry without a rectangle ends the clipping.</summary>
    public ReadOnlySpan<Rect?> Clips => CollectionsMarshal.AsSpan(clips);

    public void Add(in BoxDraw box) => Append(DrawKind.Box, boxes, box);

    public void Add(in SpriteDraw sprite) => Append(DrawKind.Sprite, sprites, sprite);

    public void Add(in TextDraw text) => Append(DrawKind.Text, texts, text);

    public void ClipTo(Rect? area) => Append(DrawKind.Clip, clips, area);

    public void Clear()
    {
        commands.Clear();
        boxes.Clear();
        sprites.Clear();
        texts.Clear();
        clips.Clear();
    }

    private void Append<T>(DrawKind kind, List<T> entries, in T entry)
    {
        commands.Add(new(kind, entries.Count));
        entries.Add(entry);
    }
}
