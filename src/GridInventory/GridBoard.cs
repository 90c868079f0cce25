/*
 * Keeps each item in three places that must agree: the dictionary by id, the list of its container
 * and the address on the item. Add, Move and Remove update them together. Rebuild replaces the
 * grids and drops the items, while Empty keeps the grids.
 */
namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>Where every item lies. It trusts its caller; <see cref="GridRules"/> says what is allowed.</summary>
internal sealed class GridBoard
{
    private readonly OrderedDictionary<GridInventoryContainerId, RuntimeContainer> containers = [];
    private readonly Dictionary<GridInventoryItemInstanceId, RuntimeItem> items = [];
    private long nextInstanceId = 1;

    public IEnumerable<RuntimeContainer> Containers => containers.Values;

    public IEnumerable<RuntimeItem> Items => items.Values;

    public RuntimeContainer? Container(GridInventoryContainerId id) => containers.GetValueOrDefault(id);

    public RuntimeItem? Item(GridInventoryItemInstanceId id) => items.GetValueOrDefault(id);

    public void Rebuild(GridInventoryRunLayout layout)
    {
        Empty();
        containers.Clear();
        // Unusable definitions are left out, and of two with the same id the first stays.
        foreach (var definition in layout.Containers.Where(definition => definition.IsUsable))
            containers.TryAdd(definition.ContainerId, new RuntimeContainer(definition));
    }

    public void Empty()
    {
        items.Clear();
        foreach (var container in Containers)
            container.Items.Clear();
        // Ids start over, so one kept from before can come to name another item.
        nextInstanceId = 1;
    }

    /// <summary>
    /// The container must be on the board, as the indexer throws on an unknown id. Bounds and
    /// overlap are not checked.
    /// </summary>
    public RuntimeItem Add(GridInventoryItemDefinition definition, GridInventoryAddress address)
    {
        var item = new RuntimeItem(new(nextInstanceId++), definition) { Address = address };
        items.Add(item.InstanceId, item);
        containers[address.ContainerId].Items.Add(item);
        return item;
    }

    public void Move(RuntimeItem item, GridInventoryAddress address)
    {
        // A move within one grid leaves its list alone, so the item keeps its place in the order;
        // a move to another grid puts it last there.
        if (address.ContainerId != item.Address.ContainerId)
        {
            containers[item.Address.ContainerId].Items.Remove(item);
            containers[address.ContainerId].Items.Add(item);
        }

        // Comes last, because the old address is needed to find the list that the item leaves.
        item.Address = address;
    }

    public void Remove(RuntimeItem item)
    {
        items.Remove(item.InstanceId);
        containers[item.Address.ContainerId].Items.Remove(item);
    }
}
