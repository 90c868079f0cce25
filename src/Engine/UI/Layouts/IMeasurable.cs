namespace Engine.UI.Layouts;

/// <summary>Content that knows how much room it would like. Widths are settled first, then heights.</summary>
public interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
