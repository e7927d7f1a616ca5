/*
 * Plays the sounds of a single thing on the track. Each EntityBase creates its own instance, so
 * stopping a walking sound touches only the one that this entity started. Obstacles.EntityStart
 * comes in through CollisionSound, which picks the sound by obstacle type; Bush and Swamp stop
 * theirs in EntityEnd.
 */
using static Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle.Obstacles;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>The sounds of one thing on the track.</summary>
public sealed class EntitySoundManager
{
    Sound? walkingThroughBush;
    Sound? walkingThroughSwamp;

    public void PlayPickUp() => SoundsController.PlaySound(SoundNames.PickItem);
    public void PlayCrabOut() => SoundsController.PlaySound(SoundNames.CrabInBarrel);
    public void PlayCrabHide() => SoundsController.PlaySound(SoundNames.CrabHide);
    public void PlayBarrelCollision() => SoundsController.PlaySound(SoundNames.BarrelHit);
    public void PlayTripOverCrab() => SoundsController.PlaySound(SoundNames.TripOverCrab);
    public void PlayTotemCollision() => SoundsController.PlaySound(SoundNames.TotemHit);
    public void PlayTripOverBranch() => SoundsController.PlaySound(SoundNames.TripOverBrunch);
    public void PlayWalkingThroughBush() => walkingThroughBush = SoundsController.PlaySound(SoundNames.WalkThroughBush);
    public void PlayWalkingThroughSwamp() => walkingThroughSwamp = SoundsController.PlaySound(SoundNames.WalkThroughSwamp);
    /// <summary>
    /// Null until the first play, as when a runner changes lane inside the bush and is met by the
    /// stay trigger alone, which plays no sound.
    /// </summary>
    public void StopWalkingThroughBush() => walkingThroughBush?.Release();
    public void StopWalkingThroughSwamp() => walkingThroughSwamp?.Release();

    public void CollisionSound(ObstacleType type)
    {
        // A type without an entry gives null, and the hit stays silent.
        Action? play = type switch
        {
            ObstacleType.Barrel => PlayBarrelCollision,
            ObstacleType.Bush => PlayWalkingThroughBush,
            ObstacleType.Crab => PlayTripOverCrab,
            ObstacleType.Totem => PlayTotemCollision,
            ObstacleType.Swamp => PlayWalkingThroughSwamp,
            ObstacleType.Branch => PlayTripOverBranch,
            _ => null,
        };
        play?.Invoke();
    }
}
