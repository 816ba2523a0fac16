/*
 * Swaps the chapter's particle node at start, and again when the route manager rebuilds the boards
 * for a new chapter.
 */
namespace Tavik.Game;

/// <summary>Shows what drifts through the air of the active chapter.</summary>
public sealed class CBoardAmbientParticles : SceneSingleton<CBoardAmbientParticles>
{
    public Node? _actualAmbientParticles;
    public required CEnviromentTypeData _enviromentData;
    public required IReadOnlyDictionary<string, Node> _ambientParticles;

    public void ChangeAmbientParticles()
    {
        _actualAmbientParticles?.Active = false;
        // A chapter whose ID has no entry gives null, and then nothing drifts.
        _actualAmbientParticles = _ambientParticles.GetValueOrDefault(_enviromentData.ActiveBoard._ambientParticlesID);
        _actualAmbientParticles?.Active = true;
    }

    protected override void OnStart() => ChangeAmbientParticles();
}
