/*
 * Builds the template of each enemy kind: a body, stats and rank go to Enemy, with a function that
 * fits weapons and moves to the recipe and returns the brain. That function runs when the template
 * is built, so each enemy gets its own brain and parts. A brain is a set of named states that hold
 * actions and the transitions out of them, and Hunt or the kind's own first states lead to the
 * attack. States refer to each other by string, so a name must be changed wherever it is used.
 */
using ActionKit.Brains;
using ActionKit.Characters;
using ActionKit.Feedbacks;
using Content.Effects;
using Content.Sounds;
using Game.Features.Environment.AI;
using Game.Logic.Bots.AI;
using Game.Logic.Bots.NPC;
using static ActionKit.Brains.BrainTransition;
using static Content.Actors.EnemyRecipe;
using static Content.Actors.Tactics;

namespace Content.Actors;

/// <summary>Every heavy attack holds still, and shows where it will land, for long enough to step out of it.</summary>
public static class Enemies
{
    /// <summary>
    /// Added to a regular id to give its elite: the sniper is 4, so its elite is 14.
    /// </summary>
    private const int EliteIdOffset = 10;

    /// <summary>By the ids of the spawn tables: the five kinds from 1 and their elites from 11.</summary>
    public static IReadOnlyDictionary<int, Template<Character>> ByNpcId { get; } =
        new Func<Rank, Template<Character>>[] { GunnerOf, LeaperOf, LaserOf, SniperOf, CannoneerOf }
            .SelectMany((kind, index) => new[] { (index + 1, kind(Rank.Regular)), (index + 1 + EliteIdOffset, kind(Rank.Elite)) })
            .ToDictionary();

    /// <summary>
    /// The id is the place in the array that ByNpcId is made from, counted from 1. Reordering that
    /// array would change this kind and the ones below, and the spawn tables with them.
    /// </summary>
    public static Template<Character> Gunner => ByNpcId[1];

    public static Template<Character> Leaper => ByNpcId[2];

    public static Template<Character> Laser => ByNpcId[3];

    public static Template<Character> Sniper => ByNpcId[4];

    public static Template<Character> Cannoneer => ByNpcId[5];

    /// <summary>A gunner that lies in wait until the player comes into view or shoots it.</summary>
    public static Template<Character> Ambusher { get; } = Enemy(
        "Ambusher", Bodies.Gunner, Rank.Regular, EnemyStats.Ambusher, enemy =>
        new BrainBuilder()
            .State("Sleep", [new Idle()], When(All(new AIDecisionRoomActivationGate(), new DetectTarget()), "Lurk"))
            .State("Lurk", [],
                WhenTargetIsDead(), When(Any(InRangeAndSight(enemy.Range), new AIDecisionDamagedByPlayer()), "Chase"))
            .State("Chase", Chase(), WhenTargetIsDead(), When(InRangeAndSight(enemy.Range), "Fight"))
            .Gunfight(enemy));

    /// <summary>Makes for an extraction point, holds it and is gone. Where there is none it wanders.</summary>
    public static Template<Character> Runner { get; } = Enemy(
        "Runner", Bodies.Gunner, Rank.Regular, EnemyStats.Runner, _ =>
        new BrainBuilder()
            .State("Sleep", [new AIActionSelectExtractionPoint()], When(new AIDecisionRoomActivationGate(), "Run"))
            .State("Run", [new AIActionPathfinderToMovementTarget3D()],
                When(new AIDecisionArrivedAtMovementTarget(), "Hold"),
                Unless(new AIDecisionArrivedAtMovementTarget { ArrivalDistance = float.PositiveInfinity }, "Wander"))
            .State("Wander", [new AIWanderingAction()], After(5, "Sleep"))
            .State("Hold", [new AIActionStopPathfinding(), new AIActionStartExtractionHold()],
                When(new AIDecisionExtractionHoldComplete(), "Leave"))
            .State("Leave", [Cue([new EffectFeedback(Bursts.Spawn)]), new AIActionDespawnBot()]));

    /// <summary>
    /// The approach ends at the kind's range of 7, while the fight is left only beyond 9 or out of
    /// sight. The gap keeps a gunner at the edge from flicking between the two states.
    /// </summary>
    private static Template<Character> GunnerOf(Rank rank) => Enemy(
        "Gunner", Bodies.Gunner, rank, EnemyStats.Gunner, enemy =>
        Hunt(enemy.Range, "Fight").Gunfight(enemy));

    /// <summary>
    /// The marker stays up for LeapSeconds before the jump. The leap covers 7 units from a range of
    /// 6, so a target that stands still is passed through. The dash takes 0.35 s of the 1.2 s
    /// state, which leaves about 0.85 s in which the leaper is open to attack.
    /// </summary>
    private static Template<Character> LeaperOf(Rank rank) => Enemy(
        "Leaper", Bodies.Leaper, rank, EnemyStats.Leaper, enemy =>
        Hunt(enemy.Range, "Stalk")
            .State("Stalk", Chase(), After(0.25f, "Mark"))
            .State("Mark", [enemy.Crouch(), new AIActionLeaperShowPath { Pooler = enemy.Carry(Warnings.LeapPath) }],
                After(Warnings.LeapSeconds, "Leap"))
            .State("Leap", [enemy.Leap(distance: 7)], After(1.2f, "Chase")));

    /// <summary>
    /// Warns twice before it hurts: the glow for 0.5 s, then the thin sight for 0.7 s.
    /// </summary>
    private static Template<Character> LaserOf(Rank rank) => Enemy(
        "Laser", Bodies.Laser, rank, EnemyStats.Laser, enemy =>
        {
            // The lens fires nothing. It gives the brain something to aim and the sight to show,
            // while the damage comes from Beam.
            enemy.Arm(EnemyWeapons.Lens(enemy.Muzzle));
            // At a pace of 1 the beam turns 28 degrees a second for 1.6 s, or 44.8 degrees in all.
            // A faster rank sweeps wider in the same time.
            return Hunt(enemy.Range, "Wind up")
                .State("Wind up", [.. Aim(), enemy.Charge()], After(0.5f, "Sight"))
                .State("Sight", [new AIActionLaserSight()], After(0.7f, "Sweep"))
                .State("Sweep", enemy.Beam(degreesPerSecond: 28 * rank.Pace), After(1.6f, "Cool"))
                .State("Cool", [], After(1.2f, "Chase"));
        });

    /// <summary>
    /// After each burst it hides, moves up to 6 units and shows itself again before it hunts on.
    /// </summary>
    private static Template<Character> SniperOf(Rank rank) => Enemy(
        "Sniper", Bodies.Sniper, rank, EnemyStats.Sniper, enemy =>
        {
            // The weapon is given the muzzle at its rank's size, since it hangs on the character
            // and not on the scaled model.
            enemy.Arm(EnemyWeapons.Rifle(enemy.Muzzle, enemy.Damage));
            // Aiming stops once the line is marked, so the burst follows the line that was shown.
            // The burst state has room for six intervals of 0.15 s.
            return Hunt(enemy.Range, "Take aim")
                .State("Take aim", Aim(), After(0.35f, "Mark"))
                .State("Mark", [enemy.Charge(), new AIActionSniperShowPath { Pooler = enemy.Carry(Warnings.LineOfFire) }],
                    After(Warnings.LineOfFireSeconds, "Burst"))
                .State("Burst", [new AIActionSniperShoot { IntervalBetweenShotsSeconds = 0.15f }], After(0.9f, "Vanish"))
                .State("Vanish", enemy.Vanish(), After(0.9f, "Reappear"))
                .State("Reappear", enemy.Reappear(within: 6), After(0.3f, "Chase"));
        });

    /// <summary>
    /// The only attack with a single state: the mortar itself holds the shell back while the mark
    /// is on the ground.
    /// </summary>
    private static Template<Character> CannoneerOf(Rank rank) => Enemy(
        "Cannoneer", Bodies.Cannoneer, rank, EnemyStats.Cannoneer, enemy =>
        {
            enemy.Arm(EnemyWeapons.Mortar(enemy.Muzzle, enemy.Damage));
            // The 2.8 s must cover the mortar's delay and the shell's flight, which together last
            // Warnings.ShellSeconds; the rest is the pause between shells.
            return Hunt(enemy.Range, "Shell")
                .State("Shell", [.. Aim(), new AICannoneerSelectTargetAction(), new AICannoneerShootingAction()],
                    After(2.8f, "Chase"));
        });

    /// <summary>
    /// Adds the blaster, the dash and the states of a gunfight to a brain that already knows how to
    /// reach its target. That brain must have a "Chase" state, because "Fight" goes back to it, and
    /// must itself lead to "Fight".
    /// </summary>
    private static BrainBuilder Gunfight(this BrainBuilder brain, EnemyRecipe enemy)
    {
        enemy.Arm(EnemyWeapons.Blaster(enemy.Muzzle, enemy.Damage));
        // Its cooldown of 4 s limits the dodging, as "Dodge" is entered only when the dash is
        // ready and the enemy was hit of late.
        enemy.Root.Add(new Dash { Distance = 2.5f, Cooldown = 4, StartFeedback = [new SoundFeedback(CombatSounds.Dash)] });
        return brain
            .State("Fight",
                [.. Aim(error: 9), new AIActionStrafeAroundAimTarget3D { RadiusMin = 4 }, new AIActionShootAtAimTarget3D()],
                WhenTargetIsDead(),
                When(new AIDecisionShouldHeal(), "Heal"),
                When(All(new AIDecisionDashReady(), new AIDecisionRecentlyDamaged { ConsumeDamageMemory = true }), "Dodge"),
                Unless(InRangeAndSight(9), "Chase"))
            .State("Dodge", [.. Aim(), new AIActionDashFromAimTarget3D()], After(0.25f, "Fight"))
            .State("Heal", [new Idle(), new AIActionUseHealItem(), Cue([new EffectFeedback(Bursts.Heal)])], After(0.4f, "Fight"));
    }
}
