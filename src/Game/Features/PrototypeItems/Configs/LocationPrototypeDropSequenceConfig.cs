using MessagePack;

namespace Game.Features.PrototypeItems.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record LocationPrototypeDropSequenceConfig
{
    public int Id { get; init; }

    public int LocationLevel { get; init; }

    public int SequenceIndex { get; init; }

    public string DifficultyKey { get; init => field = value ?? ""; } = "";

    /// <summary>A token of the catalogue, or "Item" and a number for a type drawn once per raid.</summary>
    public string DropToken { get; init => field = value ?? ""; } = "";
}
