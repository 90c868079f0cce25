/*
 * Payloads for merging prototype items and for choosing a legendary imbue. Both carry ids and
 * levels as plain values, so they need no live inventory object when they are serialised.
 */
namespace Game.Loaders.Analytics.Events;

public sealed record PrototypeMergeCompletedEvent(
    long TargetInstanceId,
    long SourceInstanceId,
    int TargetConfigIdBefore,
    int TargetConfigIdAfter,
    int SourceConfigId,
    string ItemType,
    int LevelBefore,
    int LevelAfter,
    string TargetContainerId,
    int TargetX,
    int TargetY,
    bool LegendaryImbueRequested) : BaseEvent;

/// <summary>
/// ChoicesShown and SelectedCountForItemType put the pick in context.
/// </summary>
public sealed record PrototypeLegendaryImbueSelectedEvent(
    long ItemInstanceId,
    int ItemConfigId,
    string ItemType,
    int ItemLevel,
    int ImbueConfigId,
    string ImbueId,
    string ImbueName,
    int ChoicesShown,
    int SelectedCountForItemType) : BaseEvent;
