namespace Engine.UI;

/// <summary>Fills a vertical scroll view with any number of rows, but keeps objects only for those in sight.</summary>
public sealed class RecyclingList : CanvasComponent
{
    private readonly Dictionary<int, SceneObject> rowsByIndex = [];
    private readonly Stack<SceneObject> spareRows = [];
    private readonly List<(float Top, float Height)> slots = [];

    public required ScrollView ScrollView { get; init; }

    public required Template RowTemplate { get; init; }

    public float Spacing { get; init; }

    /// <summary>The height of a row by its index; the template's when not set.</summary>
    public Func<int, float>? HeightOf { get; set; }

    /// <summary>Called with a row's index and its object, already active, each time the row comes into sight.</summary>
    public Action<int, SceneObject>? Fill { get; set; }

    public float TemplateHeight => field > 0 ? field : field = RowTemplate.Build().Widget.Size.Y;

    /// <summary>The row objects in use, in no particular order.</summary>
    public IReadOnlyCollection<SceneObject> Rows => rowsByIndex.Values;

    /// <summary>Starts over with this many rows, and fills those in sight at once.</summary>
    public void SetCount(int count)
    {
        slots.Clear();
        RecycleRowsOutOfSight();

        var top = 0f;
        for (var i = 0; i < count; i++)
        {
            slots.Add((top, HeightOf?.Invoke(i) ?? TemplateHeight));
            top += slots[i].Height + Spacing;
        }

        ScrollView.Content.SizeDelta = new Vector2(0, Math.Max(0, top - Spacing));
        ScrollView.Content.RebuildLayout();
        ScrollView.Offset = Math.Min(ScrollView.Offset, ScrollView.MaxOffset);
        ShowRowsInSight();
    }

    protected override void OnLateUpdate()
    {
        RecycleRowsOutOfSight();
        ShowRowsInSight();
    }

    private bool IsInSight(int index) =>
        index < slots.Count
        && slots[index].Top + slots[index].Height >= ScrollView.Offset
        && slots[index].Top <= ScrollView.Offset + ScrollView.VisibleLength;

    private void RecycleRowsOutOfSight()
    {
        foreach (var (index, row) in rowsByIndex)
        {
            if (IsInSight(index))
                continue;

            rowsByIndex.Remove(index);
            row.Active = false;
            spareRows.Push(row);
        }
    }

    private void ShowRowsInSight()
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (!IsInSight(i) || rowsByIndex.ContainsKey(i))
                continue;

            var row = rowsByIndex[i] = spareRows.TryPop(out var spare) ? spare : RowTemplate.Spawn(ScrollView.Content.Object);
            row.Widget.Pin(Anchor.Top, new Vector2(0, slots[i].Height), new Vector2(0, -slots[i].Top));
            (row.Widget.AnchorMin, row.Widget.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
            row.Active = true;
            Fill?.Invoke(i, row);
        }
    }
}
