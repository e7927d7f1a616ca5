/*
 * Holds the ten tracks as fixed data, next to the record of the stars won on them.
 * RacingLevelScene.Level takes the entry at number - 1 and builds the race from it: the hills
 * shape the ground, the obstacles are set along it, Bots says how many rivals drive, and
 * ThreeStarsScore goes to the score. At the finish the scene hands over Stars with the level's
 * number less one, so a track's number and its place in the list have to agree.
 */
using Bunting.Game.Stories.Shared.Racing;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>
/// The ten tracks, each a little longer and hillier than the one before. No rise is steeper than the weakest car climbs,
/// and three stars need most, never all, of the points.
/// </summary>
static class RacingLevels
{
    /// <summary>
    /// These short names serve the obstacle rows below, where the number is the place along the
    /// track: new(P, 26) puts a parked car at 26.
    /// </summary>
    const Thing B = Thing.Balloon;
    const Thing R = Thing.Barrel;
    const Thing P = Thing.Parked;

    /// <summary>The best stars of each track, in the races' own record.</summary>
    public static readonly RaceStars Stars = new RaceStars<LevelsData>();

    /// <summary>
    /// Each entry's number is its position plus one, since the scene looks tracks up by number - 1.
    /// Hills and obstacles both run in rising order along the track, and the last obstacle comes
    /// before the last hill point, as 47 before 52 on the first. The steepest rise is 2.6 over 8,
    /// as from (20, 0.4) to (28, 3) on track 6. Bots stops at 3 because the scene has four car
    /// places, one of them the player's. ThreeStarsScore stays below the number of obstacles: 5 of
    /// 6 on track 1, 11 of 14 on track 10.
    /// </summary>
    public static readonly IReadOnlyList<RacingLevel> All =
    [
        new(1, [(6, 0), (14, 0.6), (20, 0), (30, 0), (36, 0.8), (44, 0), (52, 0)],
            [new(B, 11), new(R, 17), new(B, 25), new(B, 33), new(R, 40), new(B, 47)], Bots: 1, ThreeStarsScore: 5),
        new(2, [(6, 0), (14, 1), (20, 0.4), (28, 1.6), (35, 0.4), (44, 1.2), (52, 0), (58, 0)],
            [new(B, 10), new(B, 18), new(R, 24), new(B, 31), new(R, 39), new(B, 48), new(B, 54)], Bots: 1, ThreeStarsScore: 5),
        new(3, [(6, 0), (14, 1.4), (22, 0.4), (30, 2), (38, 0.6), (46, 1.8), (54, 0.2), (62, 0)],
            [new(B, 11), new(R, 19), new(P, 26), new(B, 34), new(R, 42), new(B, 50), new(B, 57)], Bots: 2, ThreeStarsScore: 5),
        new(4, [(6, 0), (13, 1.6), (20, 0.3), (28, 2.4), (36, 0.8), (44, 2.6), (52, 0.8), (60, 1.8), (68, 0)],
            [new(B, 10), new(R, 17), new(B, 24), new(P, 32), new(B, 40), new(R, 48), new(B, 56), new(R, 63)], Bots: 2,
            ThreeStarsScore: 6),
        new(5, [(6, 0), (14, 2), (21, 0.6), (29, 2.8), (37, 1.2), (45, 3.2), (53, 1), (61, 2.4), (68, 0.6), (74, 0)],
            [new(B, 10), new(R, 18), new(B, 25), new(P, 33), new(B, 41), new(R, 49), new(B, 57), new(P, 64), new(B, 70)],
            Bots: 2, ThreeStarsScore: 7),
        new(6, [(6, 0), (13, 1.6), (20, 0.4), (28, 3), (36, 1.2), (44, 3.6), (52, 1.6), (60, 3.2), (68, 1), (76, 1.6), (84, 0)],
            [new(B, 10), new(R, 16), new(B, 24), new(R, 31), new(P, 40), new(B, 48), new(R, 56), new(B, 64), new(P, 72),
                new(B, 78)], Bots: 3, ThreeStarsScore: 8),
        new(7, [(6, 0), (14, 2), (21, 0.8), (29, 3.4), (37, 1.4), (45, 4), (53, 2), (61, 4.2), (69, 1.6), (77, 3), (84, 1),
                (90, 0)],
            [new(B, 10), new(R, 17), new(B, 25), new(P, 33), new(B, 41), new(R, 49), new(B, 57), new(P, 65), new(R, 73),
                new(B, 80), new(B, 86)], Bots: 3, ThreeStarsScore: 9),
        new(8, [(6, 0), (13, 1.7), (20, 0.6), (28, 3), (36, 1.4), (44, 3.8), (52, 2), (60, 4.2), (68, 2.4), (76, 4.4),
                (84, 1.6), (92, 2.2), (100, 0)],
            [new(B, 10), new(R, 17), new(P, 24), new(B, 32), new(R, 40), new(B, 48), new(P, 56), new(B, 64), new(R, 72),
                new(B, 80), new(P, 88), new(B, 94)], Bots: 3, ThreeStarsScore: 10),
        new(9, [(6, 0), (14, 2), (21, 0.8), (29, 3.2), (37, 1.6), (45, 4.2), (53, 2.4), (61, 4.6), (69, 2.8), (77, 5),
                (85, 2.4), (93, 3.8), (100, 1.2), (106, 0)],
            [new(B, 10), new(R, 17), new(B, 25), new(P, 33), new(B, 41), new(R, 49), new(B, 57), new(P, 65), new(B, 73),
                new(R, 81), new(B, 89), new(P, 96), new(B, 102)], Bots: 3, ThreeStarsScore: 10),
        new(10, [(6, 0), (13, 1.7), (20, 0.6), (28, 3), (36, 1.8), (44, 4.2), (52, 2.6), (60, 4.8), (68, 3), (76, 5.6),
                (84, 3), (92, 5), (100, 2.4), (108, 2.2), (116, 0)],
            [new(B, 10), new(R, 16), new(P, 23), new(B, 31), new(R, 39), new(B, 47), new(P, 55), new(B, 63), new(R, 71),
                new(B, 79), new(P, 87), new(B, 95), new(R, 103), new(B, 111)], Bots: 3, ThreeStarsScore: 11),
    ];
}
