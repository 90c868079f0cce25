/*
 * Keeps an ordered list in which a view's position is its slot index, and binds each view to the
 * matching address. EnsureInitialized collects the views and sets the title, EnsureSlotCount
 * spawns missing views and can hide surplus ones, and SetDescriptor runs both for a given
 * container. Both steps rebind the addresses, since the id or the list may have changed.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.UI;
using InventorySystem.Contracts;
using Vorlo.Core.Extensions;

namespace InventorySystem.UI;

/// <summary>The slot views of one container, found among its children or made from a template. None is ever destroyed.</summary>
public sealed class InventoryContainerView : Component
{
    [Inject] private ILogger<InventoryContainerView> logger = null!;

    private readonly List<InventorySlotView> slotViews = [];
    private bool started;
    private bool lackedTemplateBeforeStart;

    public ContainerId ContainerId { get; set; } = new("");

    public string DisplayName { get; set; } = "";

    public Label? TitleText { get; init; }

    /// <summary>The view's own object unless set.</summary>
    public SceneObject SlotsRoot { get => field ?? Object; init; }

    public Template<InventorySlotView>? SlotTemplate { get; init; }

    public IReadOnlyList<InventorySlotView> SlotViews { get => slotViews; init => slotViews = [.. value]; }

    public bool AutoCollectSlotsWhenEmpty { get; init; } = true;

    public bool HideSlotsBeyondCount { get; init; } = true;

    public int SlotCount => slotViews.Count;

    /// <summary>
    /// Can be called repeatedly: children are collected only while the list is empty, so no view is
    /// added twice.
    /// </summary>
    public void EnsureInitialized()
    {
        if (slotViews.Count == 0 && AutoCollectSlotsWhenEmpty)
            slotViews.AddRange(SlotsRoot.GetAllInChildren<InventorySlotView>(includeInactive: true));

        RebindAddresses();
        TitleText.TrySetText(DisplayName);
    }

    public void EnsureSlotCount(int count)
    {
        if (count < 0)
            return;

        AddSlotsUpTo(count);
        if (HideSlotsBeyondCount)
        {
            // With 12 views and a count of 8, indexes 8 to 11 are hidden. Views within the count
            // are activated, so growing again reuses the hidden ones.
            foreach (var (index, slot) in slotViews.Index())
                slot.TrySetGameObjectActive(index < count);
        }

        RebindAddresses();
    }

    public void SetDescriptor(InventoryContainerDescriptor descriptor)
    {
        // The id and name come first, because the calls below copy them into the slot addresses
        // and the title.
        ContainerId = new ContainerId(descriptor.ContainerId.ToString());
        DisplayName = descriptor.DisplayName ?? "";
        EnsureInitialized();
        EnsureSlotCount(Math.Max(0, descriptor.SlotCount));
    }

    public bool TryGetSlotView(int index, [NotNullWhen(true)] out InventorySlotView? view)
    {
        // A negative or too large index and a destroyed view all end as null.
        view = slotViews.ElementAtOrDefault(index) is { IsDestroyed: false } present ? present : null;
        return view is not null;
    }

    protected override void OnCreate() => EnsureInitialized();

    protected override void OnStart()
    {
        started = true;
        if (lackedTemplateBeforeStart)
            WarnOfMissingTemplate();
    }

    private void AddSlotsUpTo(int count)
    {
        while (slotViews.Count < count && SlotTemplate is { } template)
        {
            var slot = template.Spawn(SlotsRoot);
            // The count is read before the view is added, so the number in the name equals its
            // slot index.
            slot.Object.Name = $"{template.Name}_{slotViews.Count}";
            slotViews.Add(slot);
        }

        if (slotViews.Count >= count)
            return;
        // Before OnStart a shortage is only remembered, and OnStart then warns once however often
        // it occurred.
        if (started)
            WarnOfMissingTemplate();
        else
            lackedTemplateBeforeStart = true;
    }

    private void RebindAddresses()
    {
        foreach (var (index, slot) in slotViews.Index())
            slot.SetAddress(ContainerId, index);
    }

    private void WarnOfMissingTemplate() =>
        logger.ZLogWarning($"[Inventory] {Object.Name:@name} cannot create extra slots because the slot template is not set.");
}
