using ActionKit.Events;
using Engine;

namespace ActionKit.Inventories;

public enum InventoryType
{
    Main,
    Equipment,
    Quick,
    SafePocket,
    Stash,
    Loot,
    Grenade,
    Health,
    Weapon,
}

/// <summary>
/// A row of slots that is found by its name and player from its creation on. Every change is announced with one
/// <see cref="InventoryEventType.ContentChanged"/>.
/// </summary>
public sealed class Inventory(string name, InventoryType type, int size) : Component
{
    public const string MainName = "MainInventory";
    public const string FirstPlayer = "Player1";

    private static readonly List<Inventory> All = [];

    private readonly InventoryItem?[] content = new InventoryItem?[size];

    static Inventory() => GameLoop.ResetOnShutdown(All.Clear);

    public string Name => name;

    public InventoryType Type => type;

    public string PlayerId { get; init; } = FirstPlayer;

    /// <summary>Whether its owner should <see cref="Save"/> it; it never does so by itself.</summary>
    public bool IsPersistent { get; init; } = true;

    public IReadOnlyList<InventoryItem?> Content => content;

    private InventoryFile File => field ??= new InventoryFile(GameLoop.Current.Platform.Storage, $"{Name}_{PlayerId}.inventory");

    public static Inventory? Find(string name, string playerId = FirstPlayer) =>
        All.Find(inventory => inventory.Name == name && inventory.PlayerId == playerId);

    /// <summary>None for an empty slot, and for one that does not exist.</summary>
    public InventoryItem? ItemAt(int index) => content.ElementAtOrDefault(index);

    public int QuantityOf(string itemId) => content.Sum(item => item?.Id == itemId ? item.Quantity : 0);

    /// <summary>How many more units of the item would fit.</summary>
    public int RoomFor(InventoryItem item) => int.CreateSaturating(content.Sum(held => (long)RoomIn(held, item)));

    /// <summary>Tops up the item's stacks, then takes empty slots. Adds all or nothing.</summary>
    public bool Add(InventoryItem item, int quantity)
    {
        if (quantity <= 0 || RoomFor(item) < quantity)
            return false;

        foreach (var index in Enumerable.Range(0, size).OrderBy(index => content[index] is null))
        {
            var added = Math.Min(quantity, RoomIn(content[index], item));
            if (added > 0)
                content[index] = item with { Quantity = (content[index]?.Quantity ?? 0) + added };
            quantity -= added;
        }

        AnnounceChange();
        return true;
    }

    /// <summary>Moves a whole stack, or leaves it where it is if it does not fit.</summary>
    public bool MoveTo(Inventory target, int index)
    {
        if (target == this || ItemAt(index) is not { } item || !target.Add(item, item.Quantity))
            return false;

        Clear(index);
        return true;
    }

    /// <summary>
    /// Sets a slot without announcing it, for changes that take several; end with <see cref="AnnounceChange"/>.
    /// </summary>
    public void Put(int index, InventoryItem? item) => content[index] = item;

    public void Clear(int index)
    {
        Put(index, null);
        AnnounceChange();
    }

    public void ConsumeOne(int index)
    {
        Put(index, content[index] is { Quantity: > 1 } item ? item with { Quantity = item.Quantity - 1 } : null);
        AnnounceChange();
    }

    public void Empty()
    {
        Array.Clear(content);
        AnnounceChange();
    }

    /// <inheritdoc cref="InventoryFile.Write"/>
    public void Save() => File.Write(content);

    /// <summary>Without a readable save the contents stay as they are.</summary>
    public void Load()
    {
        if (File.TryRead(content))
            AnnounceChange();
    }

    public void AnnounceChange() => EventBus.Raise(new InventoryEvent(InventoryEventType.ContentChanged, Name, PlayerId));

    protected override void OnCreate() => All.Add(this);

    protected override void OnDestroy() => All.Remove(this);

    private static int RoomIn(InventoryItem? held, InventoryItem item) =>
        held is null || held.Id == item.Id ? Math.Max(0, item.MaximumStack - (held?.Quantity ?? 0)) : 0;
}
