/*
 * Lines children up along one axis, measuring first and placing later. WantedLength adds up what
 * the children ask for, while Share divides the room there really is. A row's height and the final
 * placing both rely on Share, so that heights are measured at the widths the children will get.
 */
namespace Engine.UI.Layouts;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A row from the left or a column from the top. Children get the length they ask for and flexible ones share the rest;
/// when there is too little, those without a fixed length give way.
/// </summary>
public sealed class LineLayout(Axis axis) : Layout
{
    public float Spacing { get; set => Resize(ref field, value); }

    private bool IsRow => axis == Axis.Horizontal;

    protected override float ContentWidth(List<Widget> children) => IsRow ? WantedLength(children, 0) : WidestOf(children);

    protected override float ContentHeight(List<Widget> children, float width)
    {
        if (!IsRow)
            return WantedLength(children, width);

        // A child's height can depend on its width, as with wrapped text, so the widths are shared
        // out first.
        using var lengths = ScratchList<float>.Rent();
        Share(children, width, 0, lengths.Items);
        var tallest = 0f;
        for (var i = 0; i < children.Count; i++)
            tallest = Math.Max(tallest, LayoutPass.HeightOf(children[i], lengths.Items[i]));
        return tallest;
    }

    protected override void Arrange(List<Widget> children, Rect area)
    {
        using var lengths = ScratchList<float>.Rent();
        var spare = Share(children, IsRow ? area.Width : area.Height, area.Width, lengths.Items);
        // The offset runs from the left or the top, but vertical alignment counts from the bottom,
        // hence the flip. A negative spare, when fixed lengths overflow, shifts the line by the
        // same rule.
        var offset = spare * (IsRow ? Alignment.X : 1 - Alignment.Y);
        for (var i = 0; i < children.Count; i++)
        {
            var length = lengths.Items[i];
            Place(children[i], IsRow
                ? new Rect(area.Min + new Vector2(offset, 0), new Vector2(length, area.Height))
                : new Rect(new Vector2(area.Min.X, area.Max.Y - offset - length), new Vector2(area.Width, length)));
            offset += length + Spacing;
        }
    }

    private float LengthOf(Widget child, float width) =>
        IsRow ? LayoutPass.WidthOf(child) : LayoutPass.HeightOf(child, child.FixedWidth ?? width);

    private bool IsFixed(Widget child) => (IsRow ? child.FixedWidth : child.FixedHeight) is not null;

    private float GapsOf(List<Widget> children) => Spacing * Math.Max(0, children.Count - 1);

    /// <summary>
    /// Share splits room in proportion to flex, so the neediest child sets the length per flex for
    /// all. With flex 1 wanting 50 and flex 2 wanting 60, that is max(50, 30) = 50, and 3 * 50 =
    /// 150 in total.
    /// </summary>
    private float WantedLength(List<Widget> children, float width)
    {
        var (length, totalFlex, lengthPerFlex) = (GapsOf(children), 0f, 0f);
        foreach (var child in children)
        {
            if (child.Flex > 0)
                (totalFlex, lengthPerFlex) =
                    (totalFlex + child.Flex, Math.Max(lengthPerFlex, LengthOf(child, width) / child.Flex));
            else
                length += LengthOf(child, width);
        }

        return length + totalFlex * lengthPerFlex;
    }

    /// <summary>Works out each child's length, and returns the room that nobody takes.</summary>
    private float Share(List<Widget> children, float room, float width, List<float> lengths)
    {
        var (spare, totalFlex, yielding) = (room - GapsOf(children), 0f, 0f);
        foreach (var child in children)
        {
            // Flexible children start at zero and get their part below, once the spare room is
            // known.
            lengths.Add(child.Flex > 0 ? 0 : LengthOf(child, width));
            spare -= lengths[^1];
            totalFlex += child.Flex;
            yielding += IsFixed(child) ? 0 : lengths[^1];
        }

        // Only children without a fixed length can give way, each by the same fraction. In a room
        // of 100 without gaps, a fixed 80 and a yielding 40 leave spare at -20, so the 40 shrinks
        // by 20 / 40 to 20. If nothing yields, shortage is 0 and the division below is skipped.
        var shortage = Math.Clamp(-spare, 0, yielding);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Flex > 0)
                lengths[i] = Math.Max(0, spare) * children[i].Flex / totalFlex;
            else if (shortage > 0 && !IsFixed(children[i]))
                lengths[i] *= 1 - shortage / yielding;
        }

        // Zero once flexible children have taken the rest; negative when the gaps and fixed
        // lengths alone exceed the room.
        return totalFlex > 0 && spare > 0 ? 0 : spare + shortage;
    }
}
