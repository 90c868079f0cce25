namespace Game.Features.Extraction.Application;

/// <summary>How a raid ended. A death with full insurance keeps the loot, but awards no hostages.</summary>
public readonly record struct ExtractionResultSnapshot(
    bool PlayerExtracted, int RescuedHostageCount, int InsuranceItemCount, int InsuranceGoalCount)
{
    public bool InsuranceComplete => InsuranceGoalCount > 0 && InsuranceItemCount >= InsuranceGoalCount;

    public bool ShouldConvertLoot => PlayerExtracted || InsuranceComplete;

    public int AwardedHostageCount => PlayerExtracted ? RescuedHostageCount : 0;
}
