using Additions.Utils;
using Game.Scripts.Game.Stories.Childrens.Beach.Trash.Sounds;

namespace Stories.Childrens.Beach.Trash.Missions;

/// <summary>The stopwatch comes in, and the narrator says what to do; the picking starts when the line is over.</summary>
public sealed class TrashCutsceneMission : MissionBase
{
    Stopwatch stopwatch = null!;
    TrashDictorManager dictor = null!;

    [Quack]
    void Construct(Stopwatch watch, TrashDictorManager narrator) => (stopwatch, dictor) = (watch, narrator);

    protected override void Mission()
    {
        stopwatch.Show(Retractable.SlideSeconds);
        dictor.PlayCleanTheBeach(End);
    }
}
