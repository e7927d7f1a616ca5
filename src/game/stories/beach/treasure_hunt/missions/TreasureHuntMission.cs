/*
 * Picks the runner that birthdayFamily.ChildAmong finds in characters, switches its node on and
 * hands it to the cameras, the level spawner and the chest manager. The spawner is initialised
 * only once it has its target. The mission ends as soon as the narrator has been called, so the
 * run itself goes on after it.
 */
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Sounds;
using LevelGenerator;
using Orvane.Cameras;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Missions;

/// <summary>Sets the birthday child running, and has the cameras and the track follow.</summary>
public sealed class TreasureHuntMission : MissionBase
{
    public required List<RunningCharacter> characters;
    public required CameraFollow2D cameraFollow2D;
    public required CameraParallaxEffect parallaxEffect;
    public required LevelSpawner levelSpawner;
    public required ChestManager chestManager;
    public bool useSwampParticel;
    public SwampParticle? swampParticle;

    BirthdayFamily birthdayFamily = null!;
    TreasureHuntDictorManager dictorManager = null!;

    [Quack]
    void Construct(BirthdayFamily family, TreasureHuntDictorManager narrator) =>
        (birthdayFamily, dictorManager) = (family, narrator);

    protected override void Mission()
    {
        var runner = birthdayFamily.ChildAmong(characters);
        runner.Node.SetActive(true);

        cameraFollow2D.SetTarget(runner.Node);
        parallaxEffect.SetTarget(runner.Node);
        levelSpawner.SetTarget(runner.Node);
        chestManager.SetTarget(runner);
        levelSpawner.Initialization();
        // The flag vouches for swampParticle: set it only where that field is assigned.
        if (useSwampParticel)
            swampParticle!.SetTarget(runner.Node);

        dictorManager.PlayAboutHeroControl();
        End();
    }
}
