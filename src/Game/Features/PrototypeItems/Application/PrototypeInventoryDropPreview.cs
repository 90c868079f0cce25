/*
 * Describes a predicted drop, with two factories that keep validity and failure reason in step. An
 * invalid preview still names the attempted action.
 */
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

/// <summary>What a drop would do. Only a valid merge or swap has a target item.</summary>
public readonly record struct PrototypeInventoryDropPreview(
    bool IsValid, GridInventoryDropAction Action, GridInventoryFailureReason FailureReason, GridInventoryItemSnapshot? TargetItem)
{
    /// <summary>
    /// Both parts are needed, since a refused merge also carries the Merge action.
    /// </summary>
    public bool IsValidMerge => IsValid && Action == GridInventoryDropAction.Merge;

    public static PrototypeInventoryDropPreview Valid(GridInventoryDropAction action, GridInventoryItemSnapshot? target) =>
        new(IsValid: true, action, GridInventoryFailureReason.None, target);

    public static PrototypeInventoryDropPreview Invalid(GridInventoryDropAction action, GridInventoryFailureReason reason) =>
        new(IsValid: false, action, reason, TargetItem: null);
}
