/*
 * Carries one item's display data; the icon and both texts may be null.
 */
using Engine.Rendering;

namespace InventorySystem.Contracts;

public readonly record struct ItemVisualData(int ItemId, Sprite? Icon, string? DisplayName, string? Description, int RarityId);
