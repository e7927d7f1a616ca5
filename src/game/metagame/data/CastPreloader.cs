namespace Bunting.Game.Metagame.Data;

/// <summary>Reads the children's rigs, one a frame, while the start scene has nothing to do but fade.</summary>
sealed class CastPreloader : Component
{
    protected override void Start() => StartRoutine(Load());

    static IEnumerator<Wait> Load()
    {
        foreach (var kid in CharacterExtensions.KidsCharacters)
        {
            yield return Wait.Frame;
            _ = Cast.RigOf(kid);
        }
    }
}
