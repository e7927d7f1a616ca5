/*
 * Builds the bot's behaviour from a table. Teach adds the conditions, the controller that reads
 * them and the logic that holds the behaviours, in that order because each needs the one before.
 * Then it adds a set of behaviours for each row of Levels. The sets sit together in one list and
 * differ by the complexity range and settings that Learn gives them.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football.Behaviors;
using Game.Scripts.Game.Stories.Childrens.Field.Football.EnemiAIPlayerFolder.States;
using Game.Scripts.Game.Stories.Childrens.Field.Football.EnemyAIPlayerFolder;

namespace Stories.Childrens.Field.Football;

/// <summary>The bot's behaviours: one set for each stretch of the difficulty range.</summary>
static class BotTactics
{
    /// <summary>
    /// Shared by the jump over the ball and the jump to head it: a row decides whether the bot
    /// jumps, not how strongly.
    /// </summary>
    const float JumpForce = 7.5f;

    /// <summary>A first match is played against the second of these, right up to its winning goal.</summary>
    static readonly Level[] Levels =
    [
        new(From: -100, To: -10, Speed: 55, Strength: 5, Reach: 0.5f, Lobs: 0, Jumps: false, Guards: false),
        new(From: -10, To: 30, Speed: 72, Strength: 6, Reach: 1, Lobs: 1, Jumps: false, Guards: false),
        new(From: 30, To: 60, Speed: 90, Strength: 7, Reach: 1, Lobs: 3, Jumps: false, Guards: false),
        new(From: 60, To: 85, Speed: 110, Strength: 8, Reach: 1.5f, Lobs: 4, Jumps: true, Guards: false),
        new(From: 85, To: 100, Speed: 150, Strength: 10, Reach: 3, Lobs: 5, Jumps: true, Guards: true),
    ];

    /// <summary>
    /// Meant to run once per bot, since each call adds everything anew: three behaviours for each
    /// of five rows and two more for the row that guards, 17 in all.
    /// </summary>
    public static void Teach(EnemyAiPlayer bot, PlayerController child, Pitch pitch)
    {
        var (patrolFrom, patrolTo, guardPost) = (pitch.Mark("Patrol", 2.5), pitch.Mark("Patrol", 5.5), pitch.Mark("Guard", 6.2));
        var conditions = bot.Add(new BehaviorConditions
        {
            ball = pitch.Ball,
            playerController = child,
            enemyAIPlayer = bot,
            centerStadium = pitch.Mark("Centre", -0.1),
            leftRangePoint = pitch.Mark("Left range", 1),
        });
        bot.behaviorController = bot.Add(new EnemyBotOnBehaviorController { behaviorConditions = conditions });
        // The list starts empty and must exist before the loop, because Learn appends to it.
        bot.statesLogic = bot.Add(new AIPlayerStatesLogic { botOnBehaviorController = bot.behaviorController, behaviors = [] });

        // Each row starts where the one before ends, as at 30 or 60. Keep it so when moving a
        // bound, or the difficulties in between belong to no set.
        foreach (var level in Levels)
        {
            // The only behaviour here that is given no priority, so it keeps the default of its
            // class.
            Learn(level, new AIPlayerGuardTerritoryState { leftPoint = patrolFrom, rightPoint = patrolTo });
            Learn(level, new DefenceTerritoryBehavior { priority = 1 });
            Learn(level, new AttackBehavior { priority = 2, minDistanceToBall = level.Reach });
            if (!level.Guards)
                continue;
            Learn(level, new DefenceGateBehavior { priority = 1, leftPoint = guardPost });
            // Ranked 3, above the attack's 2, while the other gate defence shares 1 with the
            // territory defence.
            Learn(level, new DefenceGateBehaviorUp { priority = 3, leftPoint = guardPost });
        }

        // SettingsOf builds a new object on each call, so changing the settings of one behaviour
        // leaves the others in its row alone.
        void Learn(Level level, BehaviorInstructionBase behavior)
        {
            (behavior.player, behavior.conditions, behavior.behaviorSetting) = (bot, conditions, SettingsOf(level));
            (behavior.minAppropriateComplexity, behavior.maxAppropriateComplexity) = (level.From, level.To);
            // The behaviour is fully filled in before it joins the bot, and it is kept both as a
            // component and in the list.
            bot.statesLogic.behaviors.Add(bot.Add(behavior));
        }
    }

    // Facing left the bot kicks. Facing its own goal it never does, but may jump over the ball to get behind it.
    static BehaviorSetting SettingsOf(Level level) => new()
    {
        movingSettings = { moveSpeedLeft = level.Speed, moveSpeedRight = level.Speed },
        kickBallSettings =
        {
            left =
            {
                kickUpStrength = level.Strength,
                kickForwardStrength = level.Strength,
                kickUpOrForward = { chance = level.Lobs },
                checkOnJumpPlayer = level.Guards,
                checkDistanceToPlayer = level.Guards,
            },
            right = { canKickUp = false, canKickForward = false },
        },
        jumpSettings = { left = { canJump = false }, right = { canJump = level.Jumps, jumpForce = JumpForce } },
        headKickBallSettings =
        {
            left = { canJumpToKickBall = level.Jumps, jumpForce = JumpForce },
            right = { canJumpToKickBall = false },
        },
    };

    /// <summary>Reach is how near a ball in the child's half must be to be chased; lobs are counted in ten kicks.</summary>
    sealed record Level(float From, float To, float Speed, float Strength, float Reach, int Lobs, bool Jumps, bool Guards);
}
