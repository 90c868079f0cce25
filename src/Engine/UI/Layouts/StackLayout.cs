namespace Engine.UI.Layouts;

/// <summary>Lays its children over one another, and is as large as the largest.</summary>
public sealed class StackLayout : Layout
{
    protected override float ContentWidth(List<Widget> children) => WidestOf(children);

    protected override float ContentHeight(List<Widget> children, float width)
    {
        var tallest = 0f;
        foreach (var child in children)
            tallest = Math.Max(tallest, LayoutPass.HeightOf(child, child.FixedWidth ?? width));
        return tallest;
    }

    protected override void Arrange(List<Widget> children, Rect area)
    {
        foreach (var child in children)
            Place(child, area);
    }
}
