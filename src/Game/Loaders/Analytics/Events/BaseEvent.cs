using System.Text.Json.Serialization;

namespace Game.Loaders.Analytics.Events;

/// <summary>The fields that every event carries. A property's key is its name in snake case, unless it says otherwise.</summary>
public abstract record BaseEvent
{
    [JsonPropertyName("attempt_count")]
    public int AttemptsTotal { get; init; }

    [JsonPropertyName("days_since_reg")]
    public int DaysSinceRegistration { get; init; }

    [JsonPropertyName("life_time_min")]
    public int LifeTimeInMinutes { get; init; }

    [JsonPropertyName("soft_count")]
    public long SoftCurrency { get; init; }

    public int PlayerLevel { get; init; }
}
