namespace Harrowfield.Game.Core.Loading;

/// <summary>Gives materials the look of their cheaper counterparts, pair by pair.</summary>
public sealed class GraphicsController : Behaviour
{
    public required Material[] originalMat;
    public required Material[] optimizedMat;

    protected override void OnFirstRun()
    {
        foreach (var (material, cheaper) in originalMat.Zip(optimizedMat))
        {
            material.CopyFrom(cheaper);
        }
    }
}
