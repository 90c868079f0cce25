/*
 * Replays a draw list in command order. Draw sets up the blending and viewport, the painters turn
 * boxes, sprites and texts into quads in one shared batch, and the final flush draws what is still
 * pending before the state is put back. Sharing the batch keeps the overlap order between kinds.
 */
using Desktop.Rendering;
using Engine.UI.Drawing;
using Raylib_cs;

namespace Desktop.Canvas;

/// <summary>Draws a <see cref="CanvasDrawList"/> over whatever is on the screen, laid out for the size it is given.</summary>
internal sealed class CanvasRenderer : IDisposable
{
    private readonly GlyphAtlas glyphs = new();
    private readonly QuadBatch batch;
    private readonly BoxPainter boxes;
    private readonly SpritePainter sprites;
    private readonly TextPainter texts;

    public CanvasRenderer(SpriteTextures textures)
    {
        batch = new QuadBatch(glyphs);
        // When the atlas is full it reuses its space, so quads that still refer to the old glyphs
        // have to be drawn first.
        glyphs.Overwriting += batch.Flush;
        (boxes, sprites, texts) = (new BoxPainter(batch), new SpritePainter(batch, textures), new TextPainter(batch, glyphs));
    }

    /// <param name="area">Where in the window the layout shows; nothing is drawn outside it.</param>
    public void Draw(CanvasDrawList list, Vector2 layoutSize, ScreenArea area)
    {
        // Draws what raylib has queued so far, so that it ends up beneath the canvas and is not
        // affected by the state set below.
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Gpu.BindScreen(area);
        (batch.LayoutSize, batch.Area, batch.Clip) = (layoutSize, area, null);

        // The index counts within the list of the command's own kind.
        foreach (var (kind, index) in list.Commands)
        {
            switch (kind)
            {
                case DrawKind.Box: boxes.Paint(list.Boxes[index]); break;
                case DrawKind.Sprite: sprites.Paint(list.Sprites[index]); break;
                case DrawKind.Text: texts.Paint(list.Texts[index]); break;
                // Draws nothing itself, but limits the quads added after it until the next clip.
                case DrawKind.Clip: batch.Clip = list.Clips[index]; break;
            }
        }

        // Has to come before the state is restored, since quads may wait in the batch until now.
        batch.Flush();
        Gpu.BindScreen();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        batch.Dispose();
        glyphs.Dispose();
    }
}
