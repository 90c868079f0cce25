using ActionKit.Characters;
using Engine.Physics;
using Engine.UI;

namespace Game.Logic.Extraction;

/// <summary>The older kind of extraction point. In a scope without its service it is only a place for bots to run to.</summary>
public sealed class ExtractionPointTrigger : Component, ITriggerListener
{
    [Inject(Optional = true)] private ExtractionService? extractionService = null;

    public required ExtractionSetup Setup { get; init; }

    public Label? StatusText { get; init; }

    public Label? TimerText { get; init; }

    public SceneObject? TextGroup { get; init; }

    public ExtractionPoint ExtractionPoint => field ??= new(Setup, Object.Name);

    public void OnTriggerEntered(Collider other)
    {
        if (other.Get<Character>() is { Type: CharacterType.Player } player)
            extractionService?.CharacterEntered(ExtractionPoint, player.PlayerId);
    }

    public void OnTriggerExited(Collider other)
    {
        if (other.Get<Character>() is { } character)
            ExtractionPoint.PlayersInside.Remove(character.PlayerId);
    }

    protected override void OnStart() => extractionService?.RegisterExtractionPoint(ExtractionPoint);
}
