namespace Game.Features.Extraction.Application;

/// <summary>An exit door that the finale blows open.</summary>
public interface IExtractionEmpExitDoor
{
    void PlayExplosionEffect();

    /// <summary>Finishes when the door stands open.</summary>
    Task PlayOpenAsync(CancellationToken token);
}
