/*
 * Builds a full-screen draw list: a background box, the title, then the wrapped reason, each line
 * centred across. Text sizes follow the screen's width alone, and Draw lays everything out afresh
 * for the size it is given.
 */
using Content;
using Engine.Maths;
using Engine.UI;
using Engine.UI.Drawing;

namespace Desktop;

/// <summary>Tells the player why the game gave up. It needs no scene, since none may have loaded.</summary>
internal sealed class StopNotice(string reason)
{
    public const string Title = "Vorlo has to stop";

    private const float TextSizePerWidth = 1 / 56f;
    private const float TitleScale = 2;
    private const float LineSpacing = 1.5f;

    private static readonly Color Background = Color.Hex(0x0E1420);
    private static readonly Color TitleColor = Color.Hex(0xFF4D5E);

    private readonly Font font = new("Notice", DataFiles.Read("fonts/Nunito-Bold.ttf"));
    private readonly List<string> lines = TextLines.Wrap(reason);

    public CanvasDrawList Draw(Vector2 screenSize)
    {
        var list = new CanvasDrawList();
        var size = screenSize.X * TextSizePerWidth;
        // Y grows upwards and each AddLine lowers the baseline, so the calls must run from top to
        // bottom. At 1120 by 630 with three lines, the title sits at 360 and the lines at 300, 270
        // and 240.
        var baseline = screenSize.Y / 2 + lines.Count * size * LineSpacing / 2;
        list.Add(new BoxDraw(screenSize / 2, screenSize, Background));
        AddLine(Title, size * TitleScale, TitleColor);
        lines.ForEach(line => AddLine(line, size, Color.White));
        return list;

        void AddLine(string text, float em, Color color)
        {
            var left = (screenSize.X - text.Sum(font.Advance) * em) / 2;
            list.Add(new TextDraw(text.AsMemory(), font, em, new Vector2(left, baseline), color));
            baseline -= em * LineSpacing;
        }
    }
}
