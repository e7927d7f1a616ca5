using Additions.Utils;
using Game.Scripts.Game.Stories.Childrens.Field.Catch_up.Sounds;

namespace Stories.Childrens.Field.Catch_up.Missions;

/// <summary>The chase: the stopwatch runs from when its panel is in until the last child is caught.</summary>
public sealed class CatchUpMission : MissionBase
{
    public required Stopwatch stopwatch;
    public required CatchUpEscapersAI catchUpAI;

    CatchUpDictorManager dictorManager = null!;

    public List<CatchUpCharacter> CharactersToCatch { get; set; } = [];

    [Quack]
    void Construct(CatchUpDictorManager narrator) => dictorManager = narrator;

    protected override void OnEnable() => CatchUpCharacter.OnCharacterCatch += CharacterCaught;

    protected override void OnDisable()
    {
        CatchUpCharacter.OnCharacterCatch -= CharacterCaught;
        stopwatch.OnPanelOpened -= stopwatch.Play;
    }

    protected override void Mission()
    {
        dictorManager.PlayCatchThem();
        stopwatch.OnPanelOpened += stopwatch.Play;
        stopwatch.Show(Retractable.SlideSeconds);

        // Only now is a catch counted, so only now may one happen.
        catchUpAI.StartCatching();
    }

    void CharacterCaught(CatchUpCharacter character)
    {
        CharactersToCatch.Remove(character);
        dictorManager.PlayCatchInfo(CharactersToCatch.Count);
        if (CharactersToCatch.Count > 0)
            return;
        stopwatch.Stop();
        End();
    }
}
